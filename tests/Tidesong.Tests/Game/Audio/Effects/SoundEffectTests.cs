using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Resources.Pooling;

namespace Tidesong.Tests.Game.Audio.Effects;

public sealed class SoundEffectTests : IDisposable
{
    private readonly SoundBench bench = new();
    private readonly SoundEffectManager effects;

    public SoundEffectTests()
    {
        // The app-wide resource set, which every scene swap empties.
        _ = new ResLoadMgr();
        _ = new ResourceMgr();
        effects = new SceneObject("SoundEffectManager").Add<SoundEffectManager>();
        bench.Game.World.Resources.AddTemplate("Scenes/Next", () => new SceneObject("Next"));
    }

    public void Dispose() => bench.Dispose();

    [Fact]
    public void Two_one_shots_of_one_name_sound_together_and_each_goes_back_when_it_ends()
    {
        effects.PlaySoundEffectOneShot("button");
        bench.Game.Step(6);
        effects.PlaySoundEffectOneShot("button");
        var sources = effects.autoDestroyList.Select(player => player.source).ToArray();

        bench.Game.RunUntil(() => effects.autoDestroyList.Count == 1);
        bool secondStillPlays = effects.autoDestroyList[0].IsPlaying;
        bench.Game.RunUntil(() => effects.autoDestroyList.Count == 0);
        effects.PlaySoundEffectOneShot("gold_add");

        Assert.NotSame(sources[0], sources[1]);
        Assert.True(secondStillPlays);
        Assert.Equal(["button", "button", "gold_add"], bench.Ear.Names);
        Assert.Same(sources[0], effects.autoDestroyList[0].source);
    }

    [Fact]
    public void The_sources_come_from_the_object_pool_named_SoundEffect_on_the_manager_and_go_back_to_it()
    {
        SpawnPool pool = PoolRegistry.Pools[SoundEffectManager.PoolName];

        SoundEffectPlayer music = effects.GetSoundEffectPlayer("win", loop: true);
        bool handedOut = pool.IsSpawned(music.source!.Owner);
        music.Destroy();

        Assert.Same(effects.Owner, pool.Owner);
        Assert.Equal("SoundEffectManager", effects.Owner.Name);
        Assert.True(handedOut);
        Assert.Empty(pool);
    }

    [Fact]
    public void A_delayed_one_shot_waits_and_a_name_without_a_clip_is_let_go_at_once()
    {
        effects.PlaySoundEffectOneShot("tiger_roll", 0.5f);
        effects.PlaySoundEffectOneShot("no_such_sound");

        bench.Game.Step();
        Assert.Single(effects.autoDestroyList);
        bench.Game.Run(0.45f);
        Assert.Empty(bench.Ear.Names);
        bench.Game.Run(0.1f);
        Assert.Equal(["tiger_roll"], bench.Ear.Names);
    }

    [Fact]
    public void Fading_out_an_ended_sound_stops_it_at_once_and_releases_it_a_frame_later()
    {
        SoundEffectPlayer win = effects.GetSoundEffectPlayer("button", loop: false);
        win.Play();
        bench.Game.Run(0.5f);

        win.FadeOut(1, stopAutoDestroy: true);
        bool heldAfterCall = win.source is not null;
        bench.Game.Step();

        Assert.True(heldAfterCall);
        Assert.Null(win.source);
        win.Play();
        Assert.Contains(SoundEffectPlayer.Released, bench.Errors);
    }

    [Fact]
    public void A_held_sound_fades_over_its_duration_in_real_time()
    {
        SoundEffectPlayer win = effects.GetSoundEffectPlayer("win", loop: false);
        win.Play();

        win.FadeOut(1, stopAutoDestroy: false);
        bench.Game.Run(0.5f);
        float halfway = win.Volume;
        bench.Game.Run(0.6f);

        Assert.InRange(halfway, 0.45f, 0.55f);
        Assert.False(win.IsPlaying);
        Assert.NotNull(win.source);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void The_menu_music_fades_in_over_its_duration_or_a_second_without_one(float fadeDuration, float seconds)
    {
        var music = Music(fadeDuration);

        music.FadeIn();
        bench.Game.Run(seconds - 0.1f);
        bool fullEarly = music.volume >= music.maxVolume;
        bench.Game.Run(0.15f);

        Assert.False(fullEarly);
        Assert.Equal(music.maxVolume, music.volume);
        Assert.All(music.players, track => Assert.Equal(1, track.Volume));
    }

    [Fact]
    public void Fading_in_again_starts_the_tracks_once_and_goes_on_from_where_the_volume_is()
    {
        var music = Music(fadeDuration: 2);
        music.FadeIn();
        bench.Game.Run(1);
        music.FadeOut();
        bench.Game.Run(0.5f);
        float turned = music.volume;

        music.FadeIn();
        bench.Game.Step();

        Assert.InRange(turned, 0.2f, 0.3f);
        Assert.InRange(music.volume, turned, turned + 0.02f);
        Assert.Equal(["background_music", "background_music_effect"], bench.Ear.Names);
        Assert.True(music.isPlaying);
    }

    [Fact]
    public void A_fade_out_ends_with_both_tracks_stopped()
    {
        var music = Music(fadeDuration: 0.5f);
        music.FadeIn();
        bench.Game.Run(1);

        music.FadeOut();
        bench.Game.Run(0.6f);

        Assert.False(music.isPlaying);
        Assert.All(music.players, track => Assert.False(track.IsPlaying));
    }

    [Fact]
    public void The_menu_music_and_the_effects_outlive_a_change_of_scene()
    {
        var music = Music(fadeDuration: 0.5f);
        music.FadeIn();
        bench.Game.Run(1);

        bench.Game.World.Scene.Load("Scenes/Next");
        ResourceMgr.singleton.ClearAllInstanceAndResource();
        bench.Game.Run(1);
        effects.PlaySoundEffectOneShot("button");
        float[] heard = bench.Ear.Pull(4096);

        Assert.All(music.players, track => Assert.True(track.IsPlaying && track.source!.Clip is not null));
        Assert.True(effects.sourceTemplate!.IsAlive);
        Assert.Equal(["background_music", "background_music_effect", "button"], bench.Ear.Names);
        Assert.True(heard.Max(Math.Abs) > 0.01f);
    }

    [Fact]
    public void A_fade_asked_for_before_the_first_frame_still_starts_the_music()
    {
        var music = new SceneObject("BackgroundMusicPlayer").Add<BackgroundMusicPlayer>();

        music.FadeIn();
        bench.Game.Run(1.1f);

        Assert.Equal(["background_music", "background_music_effect"], bench.Ear.Names);
        Assert.All(music.players, track => Assert.True(track.IsPlaying));
    }

    [Fact]
    public void An_auto_play_sounds_when_its_object_starts_after_its_delay()
    {
        new SceneObject("Chest").Add<SoundEffectAutoPlay>(auto => (auto.soundEffectName, auto.delay) = ("box_open", 0.25f));

        bench.Game.Run(0.2f);
        bool early = bench.Ear.Names.Length > 0;
        bench.Game.Run(0.1f);

        Assert.False(early);
        Assert.Equal(["box_open"], bench.Ear.Names);
    }

    [Fact]
    public void A_button_and_a_pointer_event_play_their_own_effect()
    {
        var chest = new SceneObject("Chest");
        Button button = chest.Add<Button>();
        chest.Add<SoundEffectButton>(sound => sound.soundEffectName = "box_open");
        var card = new SceneObject("Card");
        card.Add<SoundEffectUIItem>(sound => (sound.soundEffectName, sound.triggerType) = ("box_card_open", SoundEffectUIItem.TriggerType.PointerUp));
        var trigger = (IPointerUpHandler)card.Get<EventTrigger>()!;

        button.Click();
        ((IPointerDownHandler)trigger).OnPointerDown(new PointerEvent());
        trigger.OnPointerUp(new PointerEvent());

        Assert.False(button.PlaysClickSound);
        Assert.Equal(["box_open", "box_card_open"], bench.Ear.Names);
    }

    private BackgroundMusicPlayer Music(float fadeDuration)
    {
        var music = new SceneObject("BackgroundMusicPlayer").Add<BackgroundMusicPlayer>(music => music.fadeDuration = fadeDuration);
        bench.Game.Step();
        return music;
    }
}
