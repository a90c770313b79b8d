/*
 * Decides which instruments are in memory and turns note requests into voices from the engine. On
 * creation it indexes the configs by instrument name, starts the engine and loads the permanent
 * instrument. A level then calls LoadInstruments, which keeps, loads or unloads by comparing names
 * with loadedList. Each load runs as a task, and its callback moves the name from preloadingList
 * to loadedList.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Audio;

/// <summary>
/// Loads the instruments that a level's chart uses and hands out one voice per note. It lives for the whole run, and
/// keeps the piano loaded from the start.
/// </summary>
public sealed class AudioManager : InnerMonoSingleton<AudioManager>
{
    public const string MissingConfig = "该乐器缺少配置文件:";
    public const string NoEngine = "AudioEngine未实例化";

    /// <summary>Developer switches: with "ConstInst" above 0, every chart plays the instrument named by "Instrument".</summary>
    public const string ConstInstPref = "ConstInst", InstrumentPref = "Instrument";

    /// <summary>Where the game's instrument assets are registered, for a manager made on first use without any.</summary>
    public const string InstrumentsPath = "Config/Instruments";

    public float volumeScaleForAndroid = 1;
    public float volumeScaleForIOS = 1;
    public AudioConfig[] audioConfigs = [];
    public string permanent = "Piano";
    public List<string> preloadingList = [];
    public List<string> loadedList = [];
    public Dictionary<string, AudioConfig> configDic = [];

    public IAudioEngine? AudioEngine { get; set; }

    /// <summary>
    /// False until OnCreate has made the engine, then whatever the engine reports.
    /// </summary>
    public bool LoadFinish => AudioEngine?.PreloadFinish ?? false;

    public void LoadInstrument(string instrument)
    {
        if (!configDic.TryGetValue(instrument, out AudioConfig? config))
        {
            Log.Error(MissingConfig + instrument);
            return;
        }

        if (preloadingList.Contains(instrument) || loadedList.Contains(instrument))
        {
            return;
        }

        // Listed before the task starts, so that the callback finds a name to remove and a
        // repeated request is turned away above.
        preloadingList.Add(instrument);
        StartTask(AudioEngine!.Preload(config, OnLoadInstrumentFinish));
    }

    public void LoadInstruments(string[] instruments)
    {
        // The old list is set aside and a new one filled, so names can be added while the old is
        // walked. With Piano and Violin loaded and Violin and Flute wanted, Violin carries over,
        // Flute starts loading, and Piano stays because it is permanent.
        List<string> old = loadedList;
        loadedList = [];
        string[] wanted = Prefs.GetInt(ConstInstPref) > 0 ? [Prefs.GetString(InstrumentPref)] : instruments;
        foreach (string instrument in wanted)
        {
            if (old.Remove(instrument))
            {
                loadedList.Add(instrument);
            }
            else
            {
                LoadInstrument(instrument);
            }
        }

        foreach (string instrument in old)
        {
            if (instrument == permanent)
            {
                loadedList.Add(instrument);
            }
            else
            {
                UnloadInstrument(instrument);
            }
        }
    }

    /// <summary>
    /// Leaves loadedList alone: the caller must drop the name, or LoadInstrument will take it as
    /// still loaded.
    /// </summary>
    public void UnloadInstrument(string instrument)
    {
        if (!configDic.TryGetValue(instrument, out AudioConfig? config))
        {
            Log.Error(MissingConfig + instrument);
            return;
        }

        AudioEngine?.Unload(config, null);
    }

    public void OnLoadInstrumentFinish(string instrument, bool success)
    {
        // Without success the name ends up in neither list, so a later request is not turned away.
        preloadingList.Remove(instrument);
        if (success)
        {
            loadedList.Add(instrument);
        }
    }

    public IAudioPlayer GetAudioPlayer(AudioInputData data, bool loadAtSame, bool calcIntencity)
    {
        if (AudioEngine is null)
        {
            throw new InvalidOperationException(NoEngine);
        }

        if (Prefs.GetInt(ConstInstPref) > 0)
        {
            // The same override as in LoadInstruments, so voices ask for the instrument that was
            // loaded. The caller's struct is a copy and keeps its own name.
            data.instrument = Prefs.GetString(InstrumentPref);
        }

        float volume = 1;
        if (calcIntencity && configDic.TryGetValue(data.instrument, out AudioConfig? config))
        {
            // Raised by 10 and capped at 127, so 100 reads entry 110 and 120 reads entry 127.
            volume = config.GetVolume(Math.Min(127, data.intensity + 10));
        }

        data.volume = volume * volumeScaleForAndroid;
        return AudioEngine.GetAudioPlayer(data, loadAtSame);
    }

    public void ReleseAudioPlayer(IAudioPlayer player) => AudioEngine?.ReleseAudioPlayer(player);

    protected override void InitSingleton() => Owner.KeepAcrossLoads();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the instance that holds the singleton goes on, so a second one makes no engine.
        if (Existing != this)
        {
            return;
        }

        if (audioConfigs.Length == 0)
        {
            audioConfigs = Assets.Load<AudioConfig[]>(InstrumentsPath) ?? [];
        }

        foreach (AudioConfig config in audioConfigs)
        {
            configDic[config.instrument] = config;
        }

        AudioEngine = new AudioAndroidEngine();
        AudioEngine.Init();
        // Comes last because it needs both configDic and AudioEngine.
        LoadInstrument(permanent);
    }
}
