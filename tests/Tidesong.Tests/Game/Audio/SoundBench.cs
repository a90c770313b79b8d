/*
 * Sets up audio tests in a fixed order: the constructor makes the world, installs the activity's
 * audio, writes the mix setting and attaches the listener. WithManager must follow, because
 * Manager is null until then and Engine, Loaded and Voice rely on it. Loaded then runs the game
 * until loading is done, and both return the bench so that calls can be chained.
 */
using Tidesong.Content.Audio;
using Tidesong.Engine;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Audio;
using Tidesong.Game.Audio.Native;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Audio;

/// <summary>A headless world with the phone's audio side in place and an ear on the mixer.</summary>
internal sealed class SoundBench : IDisposable
{
    public SoundBench(bool mixing = true, Func<WorldSetup, WorldSetup>? adjust = null)
    {
        Game = new TestWorld(adjust);
        ActivityAudio.Install(Game.World.Bridge.Activity);
        // With two dollar signs only doubled braces interpolate and single ones stay JSON. The
        // words are spelled out because a C# bool would print as "True", which JSON does not
        // accept.
        Game.World.Resources.Add(AudioAndroidEngine.PhoneConfigPath, new TextResource($$"""{ "mix": {{(mixing ? "true" : "false")}} }"""));
        Ear = new Listener(Game.World);
    }

    public TestWorld Game { get; }

    public Listener Ear { get; }

    public AudioManager Manager { get; private set; } = null!;

    /// <summary>
    /// The cast throws once a test has put another kind of engine into the manager.
    /// </summary>
    public AudioAndroidEngine Engine => (AudioAndroidEngine)Manager.AudioEngine!;

    public IEnumerable<string> Errors => Game.Logs.Where(log => log.Level == Tidesong.Engine.Platform.LogLevel.Error).Select(log => log.Message);

    /// <summary>The manager as the first scene makes it, loading the piano at once.</summary>
    public SoundBench WithManager(params AudioConfig[] configs)
    {
        Manager = new SceneObject("AudioManager").Add<AudioManager>(manager => manager.audioConfigs = configs.Length > 0 ? configs : Instruments.All);
        return this;
    }

    public SoundBench Loaded()
    {
        // Waits for both conditions, since a finished load alone does not say that the preloading
        // list is empty.
        Game.RunUntil(() => Manager.LoadFinish && Manager.preloadingList.Count == 0);
        return this;
    }

    public IAudioPlayer Voice(string instrument, string clip, int intensity = 127) =>
        Manager.GetAudioPlayer(new AudioInputData(instrument, clip, intensity), loadAtSame: false, calcIntencity: true);

    public void Dispose() => Game.Dispose();
}
