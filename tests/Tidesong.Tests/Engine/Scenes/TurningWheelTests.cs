/*
 * Checks that triggers, camera visibility and spline following agree on one turning wheel. The
 * constructor hangs the slots on the wheel and adds a selection probe and a camera, and xUnit runs
 * it afresh for each test, so no turn carries over. Tests rotate the wheel by half a degree, step
 * the world, and then read the journal, which the slots' log components share. The boat test reads
 * positions instead, using the wheel only as the centre to measure from.
 */
using System.Numerics;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;
using Tidesong.Tests.Engine.Animation;
using Tidesong.Tests.Engine.Graphics;

namespace Tidesong.Tests.Engine.Scenes;

/// <summary>The pieces of a home scene working together: slots on the rim of a turning wheel, a selection trigger, a camera and a boat.</summary>
public sealed class TurningWheelTests : IDisposable
{
    private const int SlotCount = 12;
    private const float Radius = 20;

    /// <summary>
    /// Must stay above the wheel: field initialisers run top to bottom, and scene objects are made
    /// without being handed a world.
    /// </summary>
    private readonly TestWorld world = new();
    private readonly List<string> journal = [];
    /// <summary>
    /// Lowering the centre by one radius puts the top of the rim at the origin, where the selection
    /// probe sits.
    /// </summary>
    private readonly SceneObject wheel = new("Wheel") { Position = new Vector3(0, -Radius, 0) };

    public TurningWheelTests()
    {
        for (int i = 0; i < SlotCount; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / SlotCount);
            // Slot 0 starts at the top and higher numbers lean toward +z, 30 degrees apart. Slot 3
            // is therefore level with the hub on the +z side, and slot 6 is at the bottom, at
            // world y -40.
            var slot = new SceneObject($"slot{i}") { LocalPosition = new Vector3(0, Radius * cos, Radius * sin) };
            slot.SetParent(wheel);
            slot.Add<Trigger>(t => t.Radius = 1);
            slot.Add<MeshRenderer>(r => r.Mesh = Shapes.Card());
            slot.Add<SlotLog>(log => (log.Entries, log.Slot) = (journal, i));
        }

        // Probe and slot reach 2 units together, while neighbouring slots are about 10.35 apart,
        // so two slots cannot be selected at once.
        new SceneObject("Selection") { Position = Vector3.Zero }.Add(new Trigger { IsProbe = true, Radius = 1 });
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 6, -14) };
        camera.LookAt(new Vector3(0, 0, 4));
        camera.Add<Camera>(c => c.FarClip = 40);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Turning_the_wheel_brings_each_slot_through_the_selection_in_turn()
    {
        world.Step();
        Assert.Equal(["0:enter"], journal.Where(entry => entry.EndsWith("enter", StringComparison.Ordinal) || entry.EndsWith("exit", StringComparison.Ordinal)));

        // Turning about +x carries the top of the rim toward +z, so the slot on the -z side comes up next.
        for (int frame = 0; frame < 2 * 360 / SlotCount * 2; frame++)
        {
            // The loop runs 120 frames of half a degree, 60 degrees in all, which brings slot 10
            // to the top by way of slot 11.
            wheel.Rotate(Vector3.UnitX, 0.5f);
            world.Step();
        }

        string[] selections = [.. journal.Where(entry => entry.EndsWith("enter", StringComparison.Ordinal) || entry.EndsWith("exit", StringComparison.Ordinal))];
        Assert.Equal(["0:enter", "0:exit", "11:enter", "11:exit", "10:enter"], selections);
    }

    [Fact]
    public void Slots_come_into_sight_over_the_top_and_leave_it_under_the_sea()
    {
        world.Step();
        string[] firstSeen = [.. journal.Where(entry => entry.EndsWith("visible", StringComparison.Ordinal))];
        Assert.Contains("0:visible", firstSeen);
        Assert.DoesNotContain("6:visible", firstSeen);
        // Drops the entries of the first frame, so what follows comes from the turn alone.
        journal.Clear();

        for (int frame = 0; frame < 360 * 2; frame++)
        {
            wheel.Rotate(Vector3.UnitX, 0.5f);
            world.Step();
        }

        Assert.Contains("6:visible", journal);
        Assert.Contains("0:invisible", journal);
        // Needs the check above it: IndexOf gives -1 for a missing entry, which would pass this
        // comparison.
        Assert.True(journal.IndexOf("0:invisible") < journal.LastIndexOf("0:visible"), "a slot seen again after a whole turn is announced again");
    }

    [Fact]
    public void A_boat_on_a_spline_along_the_rim_stays_on_the_rim_as_it_sails()
    {
        ClosedSpline rim = new SceneObject("Rim") { Position = wheel.Position }.Add<ClosedSpline>();
        rim.SetPoints(RoundLoop.AboutX(Radius, SlotCount));
        var boat = new SceneObject("Boat");
        SplineFollower sailing = boat.Add<SplineFollower>(f => f.Spline = rim);

        for (int frame = 0; frame < 90; frame++)
        {
            sailing.RelativePosition += 0.5f / 360;
            world.Step();
            // The tolerance allows for a curve through 12 points not being an exact circle.
            Assert.Equal(Radius, Vector3.Distance(boat.Position, wheel.Position), 0.05f);
        }

        // 90 frames of 0.5/360 make 45/360, an eighth of the loop.
        Assert.Equal(0.125f, sailing.RelativePosition, 3);
    }

    private sealed class SlotLog : Component
    {
        public List<string> Entries { get; set; } = [];

        public int Slot { get; set; }

        protected override void OnTriggerEnter() => Entries.Add($"{Slot}:enter");

        protected override void OnTriggerExit() => Entries.Add($"{Slot}:exit");

        protected override void OnBecameVisible() => Entries.Add($"{Slot}:visible");

        protected override void OnBecameInvisible() => Entries.Add($"{Slot}:invisible");
    }
}
