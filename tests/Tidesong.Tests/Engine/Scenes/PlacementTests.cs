/*
 * Checks how objects are placed: parents and children, angles, looking at a point and a scale of
 * zero. Expected positions and rotations are worked out by hand or built from quaternions, then
 * compared with what SceneObject reports. Angles are in degrees, and computed results are mostly
 * compared to a few decimals because rotations round.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Scenes;

public sealed class PlacementTests : IDisposable
{
    private const float Tolerance = 1e-4f;

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_child_moves_turns_and_scales_with_its_parent_and_keeps_its_world_place_when_told()
    {
        var wheel = new SceneObject("wheel") { Position = new Vector3(0, -20, 0), LocalScale = new Vector3(2) };
        var slot = new SceneObject("slot") { LocalPosition = new Vector3(0, 10, 0) };
        // SetParent keeps the local position. The offset of 10 is doubled by the wheel's scale to
        // 20 and added to -20, which gives 0.
        slot.SetParent(wheel);
        Assert.Equal(new Vector3(0, 0, 0), slot.Position);

        // A quarter turn about x carries the offset (0, 20, 0) to (0, 0, 20), so the slot lands at
        // (0, -20, 20).
        wheel.Rotate(Vector3.UnitX, 90);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -20, 20), slot.Position), 3);
        Assert.Equal(new Vector3(2), slot.Scale);

        // The slot loses its parent, so its local placement has to be recomputed for its world
        // position to stay the same.
        slot.KeepAcrossLoads();
        Assert.Null(slot.Parent);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -20, 20), slot.Position), 3);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, -20, 20), slot.ToWorld(Vector3.Zero)), 3);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 45, 60)]
    [InlineData(-80, 170, -10)]
    [InlineData(90, 0, 0)]
    public void Angles_turn_about_z_then_x_then_y_and_read_back_as_the_same_turn(float x, float y, float z)
    {
        var boat = new SceneObject("boat") { LocalAngles = new Vector3(x, y, z) };
        // A quaternion product applies its rightmost factor first, so this turns about z, then x,
        // then y.
        Quaternion expected = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(y))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(x))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(z));

        // A quaternion and its negative describe the same turn, so the dot product may be 1 or -1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(expected, boat.Rotation)), 4);
        // The angles come back just as they were set. The conversion below is compared only as a
        // turn, since different angles can describe the same one.
        Assert.Equal(new Vector3(x, y, z), boat.LocalAngles);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.FromAngles(Rotations.ToAngles(boat.Rotation)), boat.Rotation)), 4);
    }

    [Fact]
    public void Looking_at_a_point_points_forward_at_it_with_up_kept_upward()
    {
        var camera = new SceneObject("camera") { Position = new Vector3(3, 4, -10) };

        camera.LookAt(new Vector3(0, 1, 0));

        // The expected direction is the target minus the position: (0, 1, 0) - (3, 4, -10) = (-3,
        // -3, 10).
        Assert.Equal(1, Vector3.Dot(camera.Forward, Vector3.Normalize(new Vector3(-3, -3, 10))), 4);
        // The view tilts down only a little, which leaves the up vector's y at about 0.96.
        Assert.True(camera.Up.Y > 0.9f);
        Assert.Equal(0, Vector3.Dot(camera.Up, camera.Forward), 4);
    }

    [Fact]
    public void An_object_scaled_to_nothing_maps_every_world_point_to_its_origin()
    {
        // A scale of zero has no inverse, so plain division would give infinite or undefined
        // numbers instead of the origin.
        var flat = new SceneObject("flat") { Position = new Vector3(5, 5, 5), LocalScale = Vector3.Zero };

        Assert.Equal(Vector3.Zero, flat.ToLocal(new Vector3(1, 2, 3)));
        Assert.True(float.IsFinite(flat.Position.X));
    }
}
