/*
 * Checks the timing rules that scripted animations share: delay, direction, looping, stopping,
 * forcing and pausing. Most tests put a scale tween on one bar, advance simulated time and read
 * the bar's X scale, which runs from 0 to 1 unless a test sets other ends. The last two apply the
 * same clock to sprite frames and to a track built of segments.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Anim;

public sealed class ScriptAnimTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject bar = new("Bar");

    public void Dispose() => world.Dispose();

    private float Value => bar.LocalScale.X;

    /// <summary>
    /// The set-up callback goes to Add along with the tween, so its settings are in place before a
    /// test calls Play.
    /// </summary>
    private ScaleXTween Tween(Action<ScaleXTween>? setUp = null) => bar.Add(new ScaleXTween { duration = 1 }, setUp);

    // Values at 0.25 s, 1.25 s and 1.75 s of a 1 s pass, and whether it has finished at 2.5 s.
    [Theory]
    [InlineData(false, false, false, 0.25f, 1f, 1f, true)]
    [InlineData(false, false, true, 0.75f, 0f, 0f, true)]
    [InlineData(false, true, false, 0.25f, 0.75f, 0.25f, true)]
    [InlineData(false, true, true, 0.75f, 0.25f, 0.75f, true)]
    [InlineData(true, false, false, 0.25f, 0.25f, 0.75f, false)]
    [InlineData(true, true, false, 0.25f, 0.75f, 0.25f, false)]
    public void A_pass_runs_forward_backward_or_both_and_a_loop_never_finishes(
        bool loop, bool pingPang, bool reverse, float early, float middle, float late, bool finishes)
    {
        int finished = 0;
        ScaleXTween tween = Tween(tween => (tween.loop, tween.pingPang, tween.reverse) = (loop, pingPang, reverse));
        tween.Play(() => finished++);

        // The waits add up, so the samples fall at 0.25, 1.25 and 1.75 s. With pingPang the way
        // back takes another second, so 1.25 s reads 0.75. With loop alone it is 0.25 s into the
        // second pass and reads 0.25.
        float[] seen = [.. new[] { 0.25f, 1f, 0.5f }.Select(seconds =>
        {
            world.Run(seconds);
            return Value;
        })];
        // This reaches 2.5 s, past the 2 s that a pass there and back needs, so each row that can
        // finish has done so.
        world.Run(0.75f);

        Assert.Equal([early, middle, late], seen, (a, b) => Math.Abs(a - b) < 0.02f);
        Assert.Equal(finishes ? 1 : 0, finished);
        Assert.Equal(finishes, tween.isFinish);
    }

    [Fact]
    public void A_delay_shows_the_start_state_and_a_stop_keeps_it_without_the_callback()
    {
        ScaleXTween tween = Tween(tween => (tween.delay, tween.from, tween.to) = (2, 0.5f, 1));
        bool finished = false;
        bar.LocalScale = Vector3.One * 3;

        // The delay given here replaces the tween's own 2 s. After 0.75 s the pass is 0.25 s old,
        // so the value is 0.5 + 0.25 * 0.5 = 0.625.
        tween.Play(0.5f, () => finished = true);
        Assert.Equal(0.5f, Value);
        world.Run(0.75f);
        Assert.InRange(Value, 0.62f, 0.63f);

        // Without an argument the 2 s delay applies again, and the bar returns to its start state.
        // The stop at 1.5 s falls inside that delay, so the value stays 0.5 and the callback of
        // the earlier Play is not run.
        tween.Play();
        world.Run(1.5f);
        tween.Stop();
        world.Run(3);

        Assert.Equal((0.5f, false, false), (Value, tween.isPlay, finished));
    }

    [Fact]
    public void Without_duration_the_end_comes_in_the_first_frame_after_the_delay()
    {
        ScaleXTween tween = Tween(tween => (tween.duration, tween.delay) = (0, 0.1f));
        tween.Play();

        world.Run(0.1f);

        Assert.Equal((1f, true), (Value, tween.isFinish));
    }

    [Fact]
    public void Nothing_moves_while_the_component_is_disabled_or_its_object_hidden()
    {
        ScaleXTween tween = Tween();
        tween.Play();
        world.Run(0.25f);

        // Only time spent both enabled and active counts: 0.25 s before the two pauses and 0.25 s
        // after them make 0.5, although 1.5 s pass in all.
        tween.Enabled = false;
        world.Run(0.5f);
        Assert.Equal(0.25f, Value, 0.02f);
        tween.Enabled = true;
        bar.SetActive(false);
        world.Run(0.5f);
        bar.SetActive(true);
        world.Run(0.25f);

        Assert.Equal(0.5f, Value, 0.02f);
    }

    [Fact]
    public void An_eased_tween_can_be_forced_to_any_moment()
    {
        // The curve bends away from a straight line, so 0.9 at half time can only come from the
        // easing.
        ScaleXTween tween = Tween(tween => tween.curve = Curve.Through((0, 0), (0.5f, 0.9f), (1, 1)));

        tween.ForceTo(0.5f);
        Assert.Equal(0.9f, Value, 0.001f);
        // A moment beyond the 1 s duration is held at the end, so the curve is not read past its
        // last point.
        tween.ForceTo(7);
        Assert.Equal(1f, Value);
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 2, 3, 3 })]
    [InlineData(true, new[] { 3, 2, 1, 0, 0 })]
    public void Frames_follow_the_time_and_run_the_other_way_backward(bool reverse, int[] frames)
    {
        Sprite[] sprites = [.. Enumerable.Range(0, 4).Select(i => new VectorTexture($"f{i}", Vector2.One, "").Sprite)];
        var image = new Widget("Flag");
        image.Add(new Image());
        SpriteAnim anim = image.Add(new SpriteAnim { duration = 1, reverse = reverse, sprites = [.. sprites] });
        anim.Play();

        // Four sprites share 1 s, so each shows for 0.25 s. The samples fall at 0.1, 0.3, 0.6, 0.8
        // and 1.2 s, which gives 0, 1, 2, 3 and then the last frame held.
        int[] shown = [.. new[] { 0.1f, 0.2f, 0.3f, 0.2f, 0.4f }.Select(seconds =>
        {
            world.Run(seconds);
            return Array.IndexOf(sprites, image.Get<Image>()!.Sprite);
        })];

        Assert.Equal(frames, shown);
    }

    [Fact]
    public void A_mixed_track_hands_over_from_one_segment_to_the_next()
    {
        Curve flat = Curve.Constant(1);
        // The second segment begins at 1 s, when the first ends, and starts from a different
        // place, so the hand-over is a jump from (100, 0) to (0, 100).
        Pos2DTrackTweenMix coin = bar.Add(new Pos2DTrackTweenMix
        {
            mixDatas =
            [
                new(Vector2.Zero, new(100, 0), 1, 0, Curve.Linear, Curve.Linear, flat),
                new(new(0, 100), new(0, 300), 1, 1, Curve.Linear, Curve.Linear, flat),
            ],
        });

        coin.Play();
        world.Run(0.5f);
        Assert.Equal(50, bar.Position.X, 1);
        world.Run(1);

        // At 1.5 s the second segment is half done: 100 + 0.5 * 200 = 200. It moves about 3.3
        // units a frame, so a tolerance of 4 allows one frame of drift.
        Assert.Equal(new Vector2(0, 200), bar.Position.AsVector2(), (a, b) => Vector2.Distance(a, b) < 4);
        // The test sets no duration on the tween; the 2 s come from the end of the last segment.
        Assert.Equal(2, coin.duration);
    }
}
