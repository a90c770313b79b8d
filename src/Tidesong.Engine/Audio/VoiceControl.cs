namespace Tidesong.Engine.Audio;

/// <summary>The main thread's hold on a voice that the device's thread is playing: its volume, and the means to stop it.</summary>
internal sealed class VoiceControl
{
    public volatile float volume = 1;

    /// <summary>Raised at each stop. A voice that was started under an earlier take fades out.</summary>
    public volatile int take;
}
