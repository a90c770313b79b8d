namespace Tidesong.Engine.Audio;

/// <summary>
/// Sums every audio source and instrument voice. Voices are started on the main thread; <see cref="Render"/> belongs to
/// one other thread, or to a test, and neither locks nor allocates.
/// </summary>
public sealed partial class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>One more voice than this fades out the oldest that is not a loop.</summary>
    public const int MaxVoices = 96;

    private readonly VoiceQueue starting = new();
    private volatile bool paused;
    private double time;

    /// <summary>Raised on the main thread for each clip that starts, with its volume.</summary>
    public event Action<AudioClip, float>? Started;

    /// <summary>While set, the output is silent and every voice keeps its place.</summary>
    internal bool Paused
    {
        get => paused;
        set => paused = value;
    }

    /// <summary>Seconds of unpaused frames. It runs with the game rather than the device, since there may be none.</summary>
    public double Time => Volatile.Read(ref time);

    /// <summary>Sounds a clip once, from the next rendered buffer to its end; false when it has no samples.</summary>
    public bool Play(AudioClip clip, float volume) => Play(clip, volume, loop: false, control: null);

    internal void Advance(float seconds)
    {
        if (!paused)
        {
            Volatile.Write(ref time, time + seconds);
        }
    }

    internal bool Play(AudioClip clip, float volume, bool loop, VoiceControl? control)
    {
        if (clip.Waveform is not { Frames: > 0 } waveform || !float.IsFinite(volume))
        {
            return false;
        }

        starting.Add(new Voice(waveform, volume, loop, control, loop ? double.PositiveInfinity : time + waveform.Seconds));
        Started?.Invoke(clip, volume);
        return true;
    }
}
