using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Audio;

/// <summary>
/// Plays one clip at a time, and falls silent with its object. It keeps time by the frames, so its clip ends when it
/// should whether or not a device is listening.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly VoiceControl control = new();
    private double? startTime;
    private double endTime;

    /// <summary>Giving it another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>Read when the clip starts.</summary>
    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Held between 0 and 1.</summary>
    public float Volume
    {
        get => control.volume;
        set => control.volume = value > 0 ? Math.Min(value, 1) : 0;
    }

    /// <summary>Also true while the source waits out a delay, and during the global pause.</summary>
    public bool IsPlaying => startTime is not null || Mixer.Time < endTime;

    private Mixer Mixer => Owner.World.Audio.Mixer;

    /// <summary>Starts the clip from its beginning. An inactive source, or one without a clip, stays silent.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (IsRunning && Clip is not null)
        {
            startTime = Mixer.Time + delay;
            StartIfDue();
        }
    }

    public void Stop()
    {
        control.take++;
        startTime = null;
        endTime = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnLateFrame() => StartIfDue();

    protected override void OnDisable() => Stop();

    // A clip still being decoded keeps the source waiting, and starts on the first late frame after it arrives.
    private void StartIfDue()
    {
        if (startTime <= Mixer.Time && !Clip!.IsDecoding)
        {
            startTime = null;
            if (Mixer.Play(Clip!, Volume, Loop, control))
            {
                endTime = Loop ? double.PositiveInfinity : Mixer.Time + Clip!.Seconds;
            }
        }
    }
}
