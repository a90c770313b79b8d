namespace Tidesong.Game.Audio.PlayObjects;

/// <summary>Wave and trill: the first two chords in turn, every <see cref="StepBeatDiv"/> for the whole duration.</summary>
public sealed class AudioPlayObject_Wave : AudioPlayObject_Steps
{
    public const float StepBeatDiv = 0.08f;

    /// <summary>A trill of 800 beat divisions: far past any chart, short of a corrupt duration's billions of voices.</summary>
    public const int MaxSteps = 10000;

    public AudioPlayObject_Wave(AudioPlayObjectInputData data)
        : base(data, Steps(data))
    {
        if (data.notes.Length >= 2)
        {
            interval = StepBeatDiv;
        }
    }

    /// <summary>None with fewer than two chords, or with a duration under one step.</summary>
    private static IEnumerable<int> Steps(AudioPlayObjectInputData data) =>
        data.notes.Length < 2 ? [] : Enumerable.Range(0, Math.Clamp((int)(data.duration / StepBeatDiv), 0, MaxSteps)).Select(step => step % 2);
}
