namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>One chord, sounded at once. Only the event's first chord is used.</summary>
public sealed class AudioPlayObject_Simple : IAudioPlayObject
{
    public readonly IAudioPlayer?[] players;

    public AudioPlayObject_Simple(AudioPlayObjectInputData data)
        : base(data) => players = data.notes.Length == 0 ? [] : MakeVoices(data.instrument, data.notes[0]);

    public override void Load() => ForEach(players, voice => voice.Load());

    public override void Play() => ForEach(players, voice => voice.Play());

    public override void StopImmediate() => ForEach(players, voice => voice.Stop());
}
