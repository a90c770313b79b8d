using Tidesong.Content.Audio;
using Tidesong.Game.Audio;

namespace Tidesong.Tests.Game.Audio;

public sealed class AudioSourceEngineTests
{
    [Fact]
    public void Voices_on_audio_sources_sound_once_a_play_and_a_missing_sample_is_named()
    {
        using var bench = new SoundBench().WithManager().Loaded();
        var engine = new AudioSourceEngine();
        bench.Manager.AudioEngine = engine;
        bench.Manager.StartTask(engine.Preload(Instruments.Harp, (_, _) => { }));
        bench.Game.RunUntil(() => engine.PreloadFinish);

        var voice = (AudioSourcePlayer)bench.Voice("Harp", "a4");
        voice.Play();
        voice.Play();
        bench.Game.Step();
        var missing = (AudioSourcePlayer)bench.Voice("Harp", "a9");

        Assert.Equal(["Harp/a4"], bench.Ear.Names);
        Assert.Equal("Harp|a4", voice.source!.Owner.Name);
        Assert.Null(missing.source);
        Assert.Contains(AudioSourcePlayer.MissingSample + "Harp,a9", bench.Errors);
    }
}
