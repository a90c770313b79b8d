using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Game.Audio.Native;
using Tidesong.Game.Services.Reports;

namespace Tidesong.Game.Audio;

/// <summary>
/// Plays samples through the native mixing library when the device can mix, or else through the app activity's audio
/// methods. Neither can cut a sounding sample short, so every voice rings out by itself.
/// </summary>
public sealed partial class AudioAndroidEngine : IAudioEngine
{
    public const string PhoneConfigPath = "Config/phonecfg";

    public bool isSupportAudioMix;
    public readonly bool openAudioMix = true;
    public BridgeObject? javaInterface;
    public readonly Dictionary<string, Dictionary<string, AudioClip>> clipDic = [];
    public bool reportNotMixFlag;

    private int runningPreloads;

    /// <summary>True while no preload runs, also before the first: a game without a piano should not wait for one.</summary>
    public override bool PreloadFinish { get; set; } = true;

    public bool IsMixing => openAudioMix && isSupportAudioMix;

    public override void Init()
    {
        BridgeObject activity = Bridge.Current.Activity;
        int sdk = activity.Call<int>("BuildVersion");
        string model = activity.Call<string>("BuildModel");
        string device = activity.Call<string>("BuildDevice");
        string brand = activity.Call<string>("BuildBrand");
        string display = activity.Call<string>("BuildDisplay");
        int bits = activity.Call<int>("CPUDigit");

        string config = Assets.Load<TextResource>(PhoneConfigPath)?.Text ?? "";
        NativeLib.LoadPhoneCfg(config, config.Length);
        NativeLib.InitEngine(sdk, model, device, brand, display, bits);
        isSupportAudioMix = NativeLib.IsEnableMix();
        if (!isSupportAudioMix)
        {
            TallixMgr.singleton?.ReportBillingPage((byte)TallixMgr.BillingPageAction.AndroidAudioNotMix);
        }

        javaInterface ??= activity;
    }

    public override IAudioPlayer GetAudioPlayer(AudioInputData data, bool loadAtSame) => new AudioAndroidPlayer(this, data.instrument, data.clipName, data.volume);

    /// <summary>Dropped while any instrument is loading; the voice counts as fired all the same.</summary>
    public void Play(string instrument, string clipName, float volume)
    {
        if (!PreloadFinish)
        {
            return;
        }

        if (!IsMixing)
        {
            javaInterface?.Call("PlaySound", instrument, clipName, volume);
        }
        else if (clipDic.TryGetValue(instrument, out var samples) && samples.ContainsKey(clipName)
            && NativeLib.PlaySfx(instrument, clipName, volume) < 0 && !reportNotMixFlag)
        {
            TallixMgr.singleton?.ReportBillingPage((byte)TallixMgr.BillingPageAction.AndroidAudioNotMix);
            reportNotMixFlag = true;
        }
    }

    public override void Unload(AudioConfig config, Action? onFinish)
    {
        if (clipDic.Remove(config.instrument, out var samples))
        {
            foreach (AudioClip clip in samples.Values)
            {
                clip.Free();
            }
        }

        if (IsMixing)
        {
            NativeLib.UnLoadAudio(config.instrument);
        }
        else
        {
            javaInterface?.Call("UnLoadAudio", config.instrument);
        }

        Log.Info("UnloadInstrument:" + config.instrument);
    }
}
