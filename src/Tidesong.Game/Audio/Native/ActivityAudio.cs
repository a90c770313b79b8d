using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;

namespace Tidesong.Game.Audio.Native;

/// <summary>
/// The app activity's build facts and its audio methods, for devices that cannot mix samples natively: the activity
/// decodes the instrument files itself and plays them on the same mixer.
/// </summary>
public sealed class ActivityAudio
{
    /// <summary>The system level that the activity reports: one that mixes.</summary>
    public const int SdkLevel = 34;

    private readonly Dictionary<(string Instrument, string Clip), ClipRequest> clips = [];
    private readonly Dictionary<(string Instrument, string Clip), AudioClip> ready = [];

    public static void Install(BridgeObject activity)
    {
        var audio = new ActivityAudio();
        activity
            .Answer("BuildVersion", _ => SdkLevel)
            .Answer("BuildModel", _ => Device.Current.Model)
            .Answer("BuildDevice", _ => Device.Current.Name)
            .Answer("BuildBrand", _ => Device.Current.Kind)
            .Answer("BuildDisplay", _ => Device.Current.OperatingSystem)
            .Answer("CPUDigit", _ => Environment.Is64BitProcess ? 64 : 32)
            .Answer("PreLoadSound", arguments => audio.PreLoadSound((string)arguments[0]!, (string)arguments[1]!))
            .On("PlaySound", arguments => audio.PlaySound((string)arguments[0]!, (string)arguments[1]!, (float)arguments[2]!))
            .On("UnLoadAudio", arguments => audio.UnLoadAudio((string)arguments[0]!));
    }

    private int PreLoadSound(string instrument, string clip)
    {
        if (!clips.ContainsKey((instrument, clip)))
        {
            clips[(instrument, clip)] = ClipRequest.Send(Path.Combine(Assets.StreamingFolder, instrument, clip + ".mp3"));
        }

        return 0;
    }

    /// <summary>A clip still decoding, or one that failed, stays silent.</summary>
    private void PlaySound(string instrument, string clip, float volume)
    {
        if (!ready.TryGetValue((instrument, clip), out AudioClip? named))
        {
            if (clips.GetValueOrDefault((instrument, clip)) is not { IsDone: true, Clip.Waveform: { } waveform })
            {
                return;
            }

            ready[(instrument, clip)] = named = new AudioClip(instrument + "/" + clip, waveform);
        }

        AudioSystem.Current.Mixer.Play(named, volume);
    }

    private void UnLoadAudio(string instrument)
    {
        foreach (var key in clips.Keys.Where(key => key.Instrument == instrument).ToArray())
        {
            clips.Remove(key);
            ready.Remove(key);
        }
    }
}
