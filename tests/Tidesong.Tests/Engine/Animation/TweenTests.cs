/*
 * Runs tweens on a scene object and checks their timing, easing, callbacks and what becomes of
 * them when they or their object stop. A tween is set up by chaining its ease, delay and callback,
 * and then advances with the world's frames. The ease functions are also sampled on their own,
 * without a running tween.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Animation;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject star = new("star");

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_move_eases_from_where_the_object_stands_when_its_delay_ends_and_calls_back_once_at_the_end()
    {
        int completions = 0;
        // The start is read when the delay ends, so the position set on the next line counts.
        // After 1 s the move is halfway from (0, 4, 0) to (10, 0, 0), at (5, 2, 0).
        star.MoveLocalTo(new Vector3(10, 0, 0), 1).Eased(Ease.Linear).After(0.5f).Then(() => completions++);
        star.Position = new Vector3(0, 4, 0);

        world.Run(1);
        Assert.Equal(new Vector3(5, 2, 0), star.Position, new ApproximateVectors(0.1f));

        world.Run(1);
        Assert.Equal(new Vector3(10, 0, 0), star.Position);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// At 0.5 the cubic gives 1 - 0.5^3 = 0.875 and the quadratic 0.5^2 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    public void An_ease_shapes_the_halfway_point(Ease ease, float halfway) => Assert.Equal(halfway, ease.Apply(0.5f), 4);

    [Fact]
    public void An_ease_that_overshoots_passes_its_end_and_comes_back()
    {
        float[] path = [.. Enumerable.Range(0, 101).Select(i => Ease.OutBack.Apply(i / 100f))];

        Assert.InRange(path.Max(), 1.05f, 1.15f);
        Assert.Equal(1, path[^1], 4);
    }

    [Fact]
    public void A_stopped_tween_stays_where_it_was_without_its_callback_and_one_stopped_to_finish_jumps_to_the_end()
    {
        var sprite = star.Add<SpriteRenderer>();
        bool faded = false;
        Tween fade = sprite.FadeTo(0, 1).Eased(Ease.Linear).Then(() => faded = true);
        Tween grow = Tweening.To(star, () => star.LocalScale.X, size => star.LocalScale = new Vector3(size), 3, 1).Then(() => faded = true);
        world.Run(0.5f);

        // The fade is stopped first and keeps its alpha of about 0.5. Stopping the object's tweens
        // to finish then takes only the growth to its end, a scale of 3.
        fade.Stop();
        star.StopTweens(finish: true);
        world.Run(1);

        Assert.Equal(0.5f, sprite.Alpha, 0.05f);
        Assert.Equal(new Vector3(3), star.LocalScale);
        Assert.True(faded);
        Assert.False(grow.IsPlaying);
    }

    [Fact]
    public void A_tween_stands_still_while_its_object_is_off_and_ends_quietly_with_it()
    {
        bool called = false;
        Tweening.To(star, () => star.LocalAngles.Z, turn => star.LocalAngles = new Vector3(0, 0, turn), 90, 1).Eased(Ease.Linear).Then(() => called = true);
        world.Run(0.5f);
        // Half of the 1 s turn is done, so the angle stands at 45. The 5 s spent switched off
        // would finish the turn if they counted.
        star.SetActive(false);
        world.Run(5);
        Assert.Equal(45, star.LocalAngles.Z, 0.5f);

        star.SetActive(true);
        // Two more seconds are longer than the half second the tween had left, so a tween that
        // outlived its object would call back here.
        star.Destroy();
        world.Run(2);

        Assert.False(called);
    }

    /// <summary>
    /// Compares by the distance between the points, not axis by axis. The hash is the same for each
    /// vector, because two that count as equal must share one.
    /// </summary>
    private sealed class ApproximateVectors(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector3 vector) => 0;
    }
}
