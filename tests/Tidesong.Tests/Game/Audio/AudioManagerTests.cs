using Tidesong.Content.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Game.Audio;

namespace Tidesong.Tests.Game.Audio;

public sealed class AudioManagerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_note_played_in_a_frame_sounds_in_the_next_buffer_in_either_mode(bool mixing)
    {
        using var bench = new SoundBench(mixing).WithManager().Loaded();
        Assert.Equal(mixing, bench.Engine.IsMixing);
        Assert.Equal(["Piano"], bench.Manager.loadedList);

        bench.Voice("Piano", "c4").Play();
        float[] buffer = bench.Ear.Pull();

        Assert.Equal(["Piano/c4"], bench.Ear.Names);
        Assert.True(buffer.Max(Math.Abs) > 0.01f, "the next buffer is silent");
    }

    [Fact]
    public void A_voice_sounds_once_until_it_is_stopped_and_its_sample_rings_on()
    {
        using var bench = new SoundBench().WithManager().Loaded();
        var voice = (AudioAndroidPlayer)bench.Voice("Piano", "e4");

        voice.Play();
        voice.Play();
        bench.Game.Step();
        voice.Stop();
        voice.Play();

        Assert.Equal(["Piano/e4", "Piano/e4"], bench.Ear.Names);
        Assert.True(voice.isPlaying);
    }

    [Fact]
    public void Notes_wait_for_every_loading_instrument_and_are_dropped_meanwhile()
    {
        using var bench = new SoundBench().WithManager(Instruments.All).Loaded();
        bench.Manager.LoadInstrument("Harp");
        bench.Game.Step(5);
        bench.Manager.LoadInstrument("Marimba");
        var early = (AudioAndroidPlayer)bench.Voice("Piano", "c4");
        early.Play();

        bench.Game.RunUntil(() => !bench.Manager.preloadingList.Contains("Harp"));
        bool finishedWithOneLeft = bench.Manager.LoadFinish;
        bench.Game.RunUntil(() => bench.Manager.LoadFinish);

        Assert.False(finishedWithOneLeft);
        Assert.True(early.isPlaying);
        Assert.Empty(bench.Ear.Names);
        bench.Voice("Marimba", "c4").Play();
        Assert.Equal(["Marimba/c4"], bench.Ear.Names);
    }

    [Fact]
    public void A_level_keeps_the_instruments_it_shares_the_piano_for_good_and_drops_the_rest()
    {
        using var bench = new SoundBench().WithManager().Loaded();
        bench.Manager.LoadInstruments(["Harp", "Piano"]);
        bench.Loaded();

        bench.Manager.LoadInstruments(["Marimba"]);
        bench.Loaded();

        Assert.Equal(["Marimba", "Piano"], bench.Manager.loadedList.Order());
        Assert.DoesNotContain("Harp", bench.Engine.clipDic.Keys);
        bench.Voice("Harp", "c4").Play();
        bench.Voice("Marimba", "c4").Play();
        Assert.Equal(["Marimba/c4"], bench.Ear.Names);
    }

    [Fact]
    public void The_developer_switch_loads_and_plays_one_instrument_for_every_part()
    {
        using var bench = new SoundBench().WithManager().Loaded();
        Prefs.SetInt(AudioManager.ConstInstPref, 1);
        Prefs.SetString(AudioManager.InstrumentPref, "Marimba");

        bench.Manager.LoadInstruments(["Harp", "Piano"]);
        bench.Loaded();
        bench.Voice("Harp", "g4").Play();

        Assert.Equal(["Marimba", "Piano"], bench.Manager.loadedList.Order());
        Assert.Equal(["Marimba/g4"], bench.Ear.Names);
    }

    [Theory]
    [InlineData(128, 100, 110)]
    [InlineData(128, 120, 127)]
    [InlineData(0, 50, 60)]
    [InlineData(0, 117, 127)]
    [InlineData(0, 127, 127)]
    public void Loudness_comes_from_the_intensity_raised_by_ten_and_capped(int keys, int intensity, int expectedKey)
    {
        var config = new AudioConfig { instrument = "Piano", clipNames = ["c4"], intensityKeys = [.. Enumerable.Range(0, keys).Select(key => key / 1000f)] };
        using var bench = new SoundBench().WithManager(config).Loaded();
        bench.Manager.volumeScaleForAndroid = 0.5f;

        var voice = (AudioAndroidPlayer)bench.Voice("Piano", "c4", intensity);

        float expected = keys > 0 ? expectedKey / 1000f : Math.Min(1, expectedKey / 127f);
        Assert.Equal(0.5f * expected, voice.volume, 1e-6f);
    }

    [Fact]
    public void An_instrument_without_a_config_is_logged_and_its_notes_play_at_full_volume_into_silence()
    {
        using var bench = new SoundBench().WithManager().Loaded();

        bench.Manager.LoadInstrument("Tuba");
        bench.Manager.UnloadInstrument("Tuba");
        var voice = (AudioAndroidPlayer)bench.Voice("Tuba", "c4", intensity: 20);
        voice.Play();

        Assert.Equal([AudioManager.MissingConfig + "Tuba", AudioManager.MissingConfig + "Tuba"], bench.Errors);
        Assert.Equal(1, voice.volume);
        Assert.Empty(bench.Ear.Names);
    }

    [Fact]
    public void A_manager_made_on_first_use_finds_the_game_instruments_and_loads_the_piano()
    {
        using var bench = new SoundBench();
        Tidesong.Content.GameContent.Install(bench.Game.World);

        AudioManager manager = AudioManager.Instance;
        bench.Game.RunUntil(() => manager.loadedList.Contains("Piano"));

        Assert.Equal(["Piano", "Harp", "Marimba"], manager.configDic.Keys);
        Assert.True(manager.LoadFinish);
    }

    [Fact]
    public void Without_an_engine_no_voice_can_be_made()
    {
        using var bench = new SoundBench();
        var manager = new AudioManager();

        var fault = Assert.Throws<InvalidOperationException>(() => manager.GetAudioPlayer(new("Piano", "c4", 127), false, true));
        Assert.Equal(AudioManager.NoEngine, fault.Message);
        Assert.False(manager.LoadFinish);
    }
}
