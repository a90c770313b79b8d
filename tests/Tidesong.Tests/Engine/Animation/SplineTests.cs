/*
 * Checks a ClosedSpline laid through twelve points of a circle, and a SplineFollower that rides on
 * it. The circle gives known answers: each place is 20 from the centre, and equal shares of the
 * loop are equally far apart. The follower test moves the share from another component during the
 * frame, then looks at where the object was put and how it was turned.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Animation;

public sealed class SplineTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly ClosedSpline wheel;

    public SplineTests()
    {
        // The points are relative to the owner. With the centre at y = -20 and a radius of 20, the
        // loop's top touches the world's origin.
        wheel = new SceneObject("wheel") { Position = new Vector3(0, -20, 0) }.Add<ClosedSpline>();
        wheel.SetPoints(RoundLoop.AboutX(20, 12));
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Points_of_a_round_loop_stay_on_it_and_equal_shares_are_equal_distances()
    {
        // Twice as many samples as points, so every other place lies between two points, where the
        // curve could stray from the circle.
        Vector3[] places = [.. Enumerable.Range(0, 24).Select(i => wheel.PointAt(i / 24f))];

        Assert.All(places, place => Assert.Equal(20, Vector3.Distance(place, wheel.Owner.Position), 0.05f));
        // Appending the first place adds the step that closes the loop.
        float[] steps = [.. places.Zip(places.Skip(1).Append(places[0]), Vector3.Distance)];
        Assert.InRange(steps.Max() - steps.Min(), 0, 0.05f);
        Assert.Equal(MathF.Tau * 20, wheel.Length, 0.2f);
    }

    [Theory]
    [InlineData(0.25f, 1.25f)]
    [InlineData(0.9f, -0.1f)]
    public void A_share_beyond_the_ends_goes_round_the_loop(float share, float sameShare) =>
        Assert.Equal(0, Vector3.Distance(wheel.PointAt(share), wheel.PointAt(sameShare)), 3);

    [Fact]
    public void A_follower_sits_on_the_loop_after_the_frames_upright_and_facing_the_way_of_travel()
    {
        var boat = new SceneObject("boat");
        SplineFollower follower = boat.Add<SplineFollower>(f => f.Spline = wheel);
        follower.RelativePosition = 1.25f;
        new SceneObject("pusher").Add<Pusher>(p => p.Follower = follower);

        world.Step();

        // The share 1.25 wraps to 0.25, and the pusher adds one degree of the circle during the
        // frame. Matching the sum shows that the follower is placed after that push, not a frame
        // behind.
        float expected = 0.25f + 1f / 360;
        Assert.Equal(expected, follower.RelativePosition, 4);
        Assert.Equal(0, Vector3.Distance(boat.Position, wheel.PointAt(expected)), 3);
        Assert.Equal(1, Vector3.Dot(boat.Forward, wheel.DirectionAt(expected)), 3);
        Assert.Equal(1, Vector3.Dot(boat.Up, Vector3.Normalize(boat.Position - wheel.Owner.Position)), 3);
    }

    private sealed class Pusher : Component
    {
        public SplineFollower? Follower { get; set; }

        protected override void OnFrame() => Follower!.RelativePosition += 1f / 360;
    }
}
