using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>Makes play objects by play type, and steps those that still have chords to sound, once a frame of the battle's run.</summary>
public sealed class AudioPlayObjectFactory : InnerSingleton<AudioPlayObjectFactory>
{
    /// <summary>In the order they were started, each at most once.</summary>
    public readonly List<IAudioPlayObject> playList = [];

    /// <summary>Null for a play type that no chart produces.</summary>
    public IAudioPlayObject? GetAudioPlayObject(VQMscNotePlayType type, AudioPlayObjectInputData data) => type switch
    {
        VQMscNotePlayType.Default => new AudioPlayObject_Simple(data),
        VQMscNotePlayType.Legato or VQMscNotePlayType.Echo => new AudioPlayObject_Legato(data),
        VQMscNotePlayType.Arpeggio => new AudioPlayObject_Arpeggio(data),
        VQMscNotePlayType.Wave or VQMscNotePlayType.Trill => new AudioPlayObject_Wave(data),
        VQMscNotePlayType.Lappoggiatura => new AudioPlayObject_Lappoggiatura(data),
        VQMscNotePlayType.Sappoggiatura => new AudioPlayObject_Sappoggiatura(data),
        _ => null,
    };

    public void AddToPlayList(IAudioPlayObject playObject)
    {
        if (!playList.Contains(playObject))
        {
            playList.Add(playObject);
        }
    }

    public void RemoveToPlayList(IAudioPlayObject playObject) => playList.Remove(playObject);

    /// <param name="deltaBeatDiv">The battle's step, the same that the node sound players were given this frame.</param>
    public void Update(float deltaBeatDiv)
    {
        for (int i = 0; i < playList.Count;)
        {
            if (playList[i].Update(deltaBeatDiv))
            {
                playList.RemoveAt(i);
            }
            else
            {
                i++;
            }
        }
    }

    /// <summary>Objects keep their state and voices; what sounds rings on.</summary>
    public void ClearPlayList() => playList.Clear();
}
