using Tidesong.Game.Audio;
using Tidesong.Game.Audio.Native;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Audio;

public sealed class AudioAndroidEngineTests
{
    [Theory]
    [InlineData(1f, 0xFF, 0x7F)]
    [InlineData(-1f, 0x01, 0x80)]
    [InlineData(0.99999f, 0xFE, 0x7F)]
    [InlineData(0f, 0x00, 0x00)]
    [InlineData(-0.5f, 0x01, 0xC0)]
    public void Samples_reach_the_mixer_as_truncated_little_endian_16_bit(float sample, byte low, byte high) =>
        Assert.Equal([low, high], AudioAndroidEngine.ToPcm16([sample]));

    [Fact]
    public void A_sample_that_cannot_be_read_is_logged_and_skipped_and_the_load_still_ends()
    {
        string assets = Directory.CreateTempSubdirectory("tidesong-assets-").FullName;
        try
        {
            string folder = Directory.CreateDirectory(Path.Combine(assets, "instruments", "Bells")).FullName;
            File.Copy(Path.Combine(Repository.Assets, "instruments", "Piano", "c4.mp3"), Path.Combine(folder, "c4.mp3"));
            File.WriteAllText(Path.Combine(folder, "d4.mp3"), "not a sound");
            var bells = new AudioConfig { instrument = "Bells", clipNames = ["absent", "d4", "c4"] };

            using var bench = new SoundBench(adjust: setup => setup with { AssetsFolder = assets }).WithManager(bells);
            bench.Manager.LoadInstrument("Bells");
            bench.Loaded();
            bench.Voice("Bells", "d4").Play();
            bench.Voice("Bells", "c4").Play();

            Assert.Contains("Bells", bench.Manager.loadedList);
            Assert.Equal(2, bench.Errors.Count(error => error.StartsWith("加载Clip失败：", StringComparison.Ordinal)));
            Assert.Equal(["Bells/c4"], bench.Ear.Names);
        }
        finally
        {
            Directory.Delete(assets, recursive: true);
        }
    }

    [Fact]
    public void A_play_that_the_native_mixer_refuses_is_reported()
    {
        using var bench = new SoundBench().WithManager().Loaded();
        NativeLib.UnLoadAudio("Piano");

        bench.Voice("Piano", "c4").Play();
        Assert.True(bench.Engine.reportNotMixFlag);
        Assert.Empty(bench.Ear.Names);
    }

    [Fact]
    public void Unloading_frees_the_samples_but_lets_sounding_notes_ring_out()
    {
        using var bench = new SoundBench().WithManager().Loaded();
        bench.Manager.LoadInstruments(["Harp"]);
        bench.Loaded();
        var harpC4 = bench.Engine.clipDic["Harp"]["c4"];
        bench.Voice("Harp", "c4").Play();
        float before = bench.Ear.Pull().Max(Math.Abs);

        bench.Manager.LoadInstruments(["Piano"]);
        float after = bench.Ear.Pull().Max(Math.Abs);

        Assert.Null(harpC4.Waveform);
        Assert.DoesNotContain("Harp", bench.Engine.clipDic.Keys);
        Assert.InRange(after, before * 0.5f, before * 2);
    }
}
