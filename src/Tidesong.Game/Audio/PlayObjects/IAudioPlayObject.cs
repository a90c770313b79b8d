using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>One sound event of a chart, made playable: its voices, and how it spreads its chords in beat divisions.</summary>
public abstract class IAudioPlayObject(AudioPlayObjectInputData data)
{
    public virtual void Load() { }

    public virtual void Play() { }

    /// <summary>Drops the steps not yet sounded; what sounds rings on.</summary>
    public virtual void BreakOff() { }

    public virtual void StopImmediate() { }

    /// <returns>True once the object has finished.</returns>
    public virtual bool Update(float deltaBeatDiv) => true;

    /// <summary>One voice per note of the chord; a note without a clip leaves its slot empty.</summary>
    protected static IAudioPlayer?[] MakeVoices(string instrument, VQMscNoteData[] chord) =>
        [.. chord.Select(note => string.IsNullOrEmpty(note.clip)
            ? null
            : AudioManager.Instance.GetAudioPlayer(new AudioInputData(instrument, note.clip, note.intensity), loadAtSame: false, calcIntencity: true))];

    protected static void ForEach(IAudioPlayer?[] voices, Action<IAudioPlayer> action)
    {
        foreach (IAudioPlayer? voice in voices)
        {
            if (voice is not null)
            {
                action(voice);
            }
        }
    }

    public override string ToString() => $"{GetType().Name} ({data.instrument}, {data.notes.Length} chords)";
}
