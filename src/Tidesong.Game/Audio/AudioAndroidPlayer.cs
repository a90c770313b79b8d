namespace Tidesong.Game.Audio;

/// <summary>A one-shot trigger: <see cref="Play"/> sounds the sample once, and only <see cref="Stop"/> arms it again.</summary>
public sealed class AudioAndroidPlayer(AudioAndroidEngine? engine, string instrument, string clipName, float volume) : IAudioPlayer
{
    public readonly AudioAndroidEngine? engine = engine;
    public readonly string instrument = instrument;
    public readonly string clipName = clipName;
    public readonly float volume = volume;

    public bool isPlaying { get; private set; }

    public override void Play()
    {
        if (engine is null || isPlaying)
        {
            return;
        }

        engine.Play(instrument, clipName, volume);
        isPlaying = true;
    }

    /// <summary>The sample rings on: nothing below can cut it.</summary>
    public override void Stop() => isPlaying = false;
}
