/*
 * Records playback instead of producing it: GetAudioPlayer hands out voices that hold their engine
 * and add their clip name to its Sounded list, stamped with Now, or to its Stopped list. Nothing
 * in here moves Now, so a test has to set it before the step it wants stamped.
 */
using Tidesong.Engine.Tasks;
using Tidesong.Game.Audio;

namespace Tidesong.Tests.Game.Audio.PlayObjects;

/// <summary>An engine whose voices write down when they sound, on a clock that the test moves.</summary>
internal sealed class RecordingEngine : IAudioEngine
{
    public float Now { get; set; }

    public List<(float At, string Clip)> Sounded { get; } = [];

    public List<string> Stopped { get; } = [];

    public override bool PreloadFinish { get; set; } = true;

    public override void Init() { }

    public override IEnumerator<Wait> Preload(AudioConfig config, PreloadFinishCallback onFinish)
    {
        // Being in an iterator, this runs only when the caller first advances the enumerator, and
        // then reports success without waiting.
        onFinish(config.instrument, true);
        yield break;
    }

    public override void Unload(AudioConfig config, Action? onFinish) { }

    public override IAudioPlayer GetAudioPlayer(AudioInputData data, bool loadAtSame) => new Voice(this, data.clipName);

    private sealed class Voice(RecordingEngine engine, string clip) : IAudioPlayer
    {
        public override void Play() => engine.Sounded.Add((engine.Now, clip));

        public override void Stop() => engine.Stopped.Add(clip);
    }
}
