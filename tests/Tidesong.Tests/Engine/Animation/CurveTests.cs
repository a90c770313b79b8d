/*
 * Samples curves directly at chosen times, with no world, and checks their end values, their
 * midpoints and the way they ease.
 */
using Tidesong.Engine.Animation;

namespace Tidesong.Tests.Engine.Animation;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    public void The_linear_curve_is_the_identity_between_its_keys_and_holds_its_ends_beyond_them(float time, float value) =>
        Assert.Equal(value, Curve.Linear.Evaluate(time), 4);

    [Fact]
    public void A_curve_through_points_rests_on_each_and_eases_between_them()
    {
        // A straight line from (0, 0) to (0.5, 1) would already be at 0.1 when the time is 0.05.
        // Staying under half of that shows the slow start, while symmetry keeps the midpoint at
        // 0.5.
        Curve bob = Curve.Through((0, 0), (0.5f, 1), (1, 0));

        Assert.Equal(1, bob.Evaluate(0.5f), 4);
        Assert.Equal(0.5f, bob.Evaluate(0.25f), 4);
        Assert.True(bob.Evaluate(0.05f) < 0.05f, "it leaves its first point at rest");
    }

    [Fact]
    public void The_easing_curves_keep_their_promises()
    {
        // Samples in steps of 0.01, ends included, to find the peak, which must pass the end value
        // by 5 to 15 percent.
        float[] overshoot = [.. Enumerable.Range(0, 101).Select(i => Curve.Overshoot.Evaluate(i / 100f))];

        Assert.InRange(overshoot.Max(), 1.05f, 1.15f);
        Assert.True(Curve.EaseIn.Evaluate(0.5f) < 0.5f);
        Assert.True(Curve.EaseOut.Evaluate(0.5f) > 0.5f);
        Assert.Equal(0.5f, Curve.EaseInOut.Evaluate(0.5f), 4);
    }
}
