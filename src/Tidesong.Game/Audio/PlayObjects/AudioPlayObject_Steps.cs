namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>
/// Chords sounded one after another, <see cref="interval"/> beat divisions apart, stepped by the factory while it
/// plays. Every step has voices of its own, also where two steps sound the same chord.
/// </summary>
public abstract class AudioPlayObject_Steps : IAudioPlayObject
{
    public readonly IAudioPlayer?[][] players;
    public float interval;
    public float clock;
    public int progressIndex;

    protected AudioPlayObject_Steps(AudioPlayObjectInputData data, IEnumerable<int> chordOfStep)
        : base(data) => players = [.. chordOfStep.Select(chord => MakeVoices(data.instrument, data.notes[chord]))];

    private static AudioPlayObjectFactory Factory => AudioPlayObjectFactory.Instance;

    public override void Load() => ForEachVoice(voice => voice.Load());

    /// <summary>From step 0 with a fresh clock, also when it is still playing from before.</summary>
    public override void Play()
    {
        progressIndex = 0;
        clock = 0;
        if (players.Length == 0)
        {
            return;
        }

        ForEach(players[0], voice => voice.Play());
        if (players.Length > 1)
        {
            SetIntervalOnPlay();
            Factory.AddToPlayList(this);
        }
    }

    /// <summary>One step a call at most, so that steps shorter than a frame follow each other frame by frame.</summary>
    public override bool Update(float deltaBeatDiv)
    {
        clock += deltaBeatDiv;
        if (clock < interval)
        {
            return false;
        }

        if (++progressIndex >= players.Length)
        {
            return true;
        }

        ForEach(players[progressIndex], voice => voice.Play());
        clock -= interval;
        return false;
    }

    public override void BreakOff() => Factory.RemoveToPlayList(this);

    public override void StopImmediate()
    {
        Factory.RemoveToPlayList(this);
        ForEachVoice(voice => voice.Stop());
    }

    protected virtual void SetIntervalOnPlay() { }

    private void ForEachVoice(Action<IAudioPlayer> action)
    {
        foreach (IAudioPlayer?[] step in players)
        {
            ForEach(step, action);
        }
    }
}
