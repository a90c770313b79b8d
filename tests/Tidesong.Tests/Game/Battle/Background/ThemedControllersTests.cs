/*
 * Builds themed background controllers on bare scene objects in a small test world and drives them
 * by calling the battle callbacks directly, with no real battle running. A test steps the world
 * once after building, so that the components have begun their work before the first callback. It
 * then runs the world for a measured time and reads the visible outcome: which sprites are active,
 * their alpha, or the volume of a source. The helpers at the end build the sprites, stars and
 * sounds that the controllers are given.
 */
using Tidesong.Engine.Audio;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Core.Anim;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Background;

/// <summary>The themed controllers' own work: the sky's gradients and shooting stars, the start sound, the beat's stars.</summary>
public sealed class ThemedControllersTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_sky_moves_on_one_gradient_at_the_second_phase_and_another_at_the_loop_back_with_stars_between()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Projection = Projection.Orthographic, OrthographicSize = 6.4f });
        List<SpriteRenderer> gradients = [.. Enumerable.Range(0, 3).Select(i => Sprite("Grad" + i))];
        List<SpriteRenderer> stars = [.. Enumerable.Range(0, 4).Select(i => Sprite("Star" + i))];
        FadedPhaseCtrl sky = new SceneObject("Sky").Add<FadedPhaseCtrl>(c => (c.RenderCamera, c.GradSprites, c.ShootingStarSprites) = (camera, gradients, stars));
        // Lists active gradients only, so a result such as "Grad1:1" also proves that the other
        // two are switched off.
        string Shown() => string.Join(" ", gradients.Where(g => g.Owner.IsActive).Select(g => $"{g.Owner.Name}:{g.Alpha:0.#}"));
        test.Step();
        Assert.Equal("Grad0:1", Shown());
        Assert.All(stars, star => Assert.False(star.Owner.IsActive));

        sky.OnBattleStart();
        // Phases count from zero, so 2 is the third phase and must leave both the gradient and the
        // star index alone; only 1, the second phase, moves the sky on.
        sky.ChangePhase(2);
        test.Run(1.2f);
        Assert.Equal(("Grad0:1", 0), (Shown(), sky.starIndex));

        sky.ChangePhase(1);
        test.Run(1.2f);
        Assert.Equal(("Grad1:1", 1), (Shown(), sky.curBGIndex));
        // A range, because the test fixes only roughly how many stars appear within 1.2 seconds.
        Assert.InRange(sky.starIndex, 2, 3);
        Assert.Contains(stars, star => star.Owner.IsActive && star.Alpha > 0);

        sky.OnBattleEndToStart();
        test.Run(1.2f);
        Assert.Equal(("Grad2:1", 2), (Shown(), sky.curBGIndex));
        int spawned = sky.starIndex;
        test.Run(3);
        // The index standing still for three seconds shows that spawning has ended, and the
        // inactive sprites show that the stars already under way have finished.
        Assert.Equal(spawned, sky.starIndex);
        Assert.All(stars, star => Assert.False(star.Owner.IsActive));
    }

    [Fact]
    public void The_start_sound_fades_out_evenly_when_play_begins_and_stops_and_the_plain_form_keeps_it()
    {
        var owners = new[] { new SceneObject("Hills"), new SceneObject("Forest"), new SceneObject("Plain") };
        (AudioSource sound, AudioSource silent, AudioSource kept) = (Sound(owners[0], 0.8f), Sound(owners[1], 0), Sound(owners[2], 0.8f));
        // Both fading forms get a two-second fade; the forest's source starts at volume 0, so it
        // has nothing to fade and must stop by the next step.
        LowpolyPhaseCtrl hills = owners[0].Add<LowpolyPhaseCtrl>(c => (c.startAudio, c.startAudioFadeOutDuration) = (sound, 2));
        ForestPhaseCtrl forest = owners[1].Add<ForestPhaseCtrl>(c => (c.startAudio, c.startAudioFadeOutDuration) = (silent, 2));
        VQ2BgPhaseCtrl plain = owners[2].Add<VQ2BgPhaseCtrl>(c => (c.startAudio, c.startAudioFadeOutDuration) = (kept, 2));
        test.Step();
        Assert.True(sound.IsPlaying && silent.IsPlaying && kept.IsPlaying);

        hills.OnBattleStart();
        forest.OnBattleStart();
        plain.OnBattleStart();
        test.Step();
        Assert.False(silent.IsPlaying);
        test.Run(1);
        // Half of the two seconds has passed, so an even fade from 0.8 is near 0.4; the margin
        // absorbs the extra step taken before.
        Assert.InRange(sound.Volume, 0.35f, 0.45f);
        Assert.True(sound.IsPlaying);
        test.Run(1.1f);
        Assert.Equal((0f, false), (sound.Volume, sound.IsPlaying));
        Assert.Equal((0.8f, true), (kept.Volume, kept.IsPlaying));
    }

    [Fact]
    public void A_beat_from_the_second_level_lights_one_star_never_the_last_lit_and_it_fades_back()
    {
        AlphaMultipleTweenForSprites[] stars = [.. Enumerable.Range(0, 4).Select(i => Star("Bling" + i))];
        // The null stands for an unset entry. The controller drops it from its array, which is why
        // the length is 4 at the end and not 5.
        BGBreathingStarCtrl sky = new SceneObject("Stars").Add<BGBreathingStarCtrl>(c => c.blingObjects = [stars[0], null, .. stars[1..]]);
        test.Step();
        Assert.All(stars, star => Assert.Equal(0, Alpha(star)));

        sky.BeatStep(1);
        test.Step(3);
        Assert.All(stars, star => Assert.Equal(0, Alpha(star)));

        AlphaMultipleTweenForSprites? last = null;
        // Thirty beats make it very unlikely that a random choice avoids repeats by luck. The star
        // just lit is found at index 0 after the beat.
        for (int beat = 0; beat < 30; beat++)
        {
            sky.BeatStep(2);
            AlphaMultipleTweenForSprites lit = sky.blingObjects[0]!;
            Assert.NotSame(last, lit);
            last = lit;
            test.Run(0.15f);
            Assert.Equal(1, Alpha(lit), 3);
        }

        Assert.Equal(4, sky.blingObjects.Length);
        test.Run(1.3f);
        Assert.All(stars, star => Assert.Equal(0, Alpha(star), 3));
    }

    [Fact]
    public void With_fewer_than_two_stars_a_beat_lights_nothing()
    {
        AlphaMultipleTweenForSprites star = Star("Alone");
        // The null does not count as a star, so two entries still amount to one star. With a
        // single star, the rule against repeating the last one could not be kept.
        BGBreathingStarCtrl sky = new SceneObject("Stars").Add<BGBreathingStarCtrl>(c => c.blingObjects = [star, null]);
        test.Step();

        sky.BeatStep(4);
        test.Run(0.15f);

        Assert.Equal(0, Alpha(star));
    }

    private static float Alpha(TweenBase tween) => tween.Owner.Get<SpriteRenderer>()!.Alpha;

    private static SpriteRenderer Sprite(string name) => new SceneObject(name).Add(new SpriteRenderer());

    private static AlphaMultipleTweenForSprites Star(string name)
    {
        SpriteRenderer sprite = Sprite(name);
        // The tween sits on the sprite's own object because Alpha looks for the renderer on the
        // tween's owner.
        return sprite.Owner.Add<AlphaMultipleTweenForSprites>(t => (t.targets, t.from, t.to) = ([sprite], 1, 0));
    }

    /// <summary>
    /// The clip loops so that it cannot run out by itself: when IsPlaying turns false, the
    /// controller has stopped it.
    /// </summary>
    private static AudioSource Sound(SceneObject owner, float volume) => owner.Add(new AudioSource
    {
        Clip = new AudioClip("loop", new Waveform(new short[48000])),
        Loop = true,
        Volume = volume,
        PlayOnEnable = true,
    });
}
