/*
 * Drives the home's level wheel through simulated fingers and reads the result from
 * CircleManager's fields, its rotation and the open windows. Most tests start from
 * HomeGame.AtLevel, which returns only after the scene accepts touches, then press, move and lift
 * at a point on the sea. Twelve slots carry all levels, so a slot's level changes as the wheel
 * turns, and several tests look at the wrap from slot 11 to slot 0. The last tests follow the
 * camera's entry flight frame by frame and build a separate, crooked wheel to check how islands
 * are stood up.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Screens.Home;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Home;

public sealed class HomeWheelTests
{

    /// <summary>
    /// The slot is level minus 3, wrapped into 0 to 11. Level 5 gives 2, level 1 gives -2 and so
    /// 10, and level 15 gives 12 and so 0.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 10)]
    [InlineData(12, 9)]
    [InlineData(14, 11)]
    [InlineData(15, 0)]
    public void The_slot_turned_to_the_front_at_start_counts_three_back_from_the_level(int level, int slot) =>
        Assert.Equal(slot, CircleManager.StartIndex(level, 12));

    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(48)]
    public void Home_selects_the_level_the_player_stands_at_and_titles_it(int level)
    {
        using TestGame game = HomeGame.AtLevel(level);
        CircleManager wheel = game.Wheel();

        Assert.Equal((level, CircleManager.StartIndex(level, 12)), (wheel.curLevel, wheel.curIndex));
        Assert.Equal(level, wheel.levelObjLsit[wheel.curIndex].LevelID);
        Assert.Equal($"Level {level}", game.UI.FindUIObject<MainUI>()!.levelIDTxt!.Value);
    }

    /// <summary>
    /// The player stands at 14 with 15 open, so there is one level to sail to. Slots 10, 11, 0 and
    /// 1 must then hold 13 to 16: the neighbours on both sides of the wrap carry on the count.
    /// </summary>
    [Fact]
    public void Dragging_down_sails_on_across_the_wrap_from_the_last_slot_to_the_first()
    {
        using TestGame game = HomeGame.AtLevel(14, maxStage: 15);
        CircleManager wheel = game.Wheel();
        Assert.Equal(11, wheel.curIndex);

        game.Drag(TestGame.Sea, TestGame.Sea - new Vector2(0, 300));
        // Waits for the wheel to come to rest on a level, since its index and level are only
        // compared once the move has ended.
        game.RunUntil(() => wheel.curLevel > 0 && !wheel.isMoveEnd, limitSeconds: 10);

        Assert.Equal((15, 0), (wheel.curLevel, wheel.curIndex));
        Assert.Equal([13, 14, 15, 16], Enumerable.Range(10, 4).Select(i => wheel.levelObjLsit[i % 12].LevelID));
    }

    /// <summary>
    /// At level 1 the finger goes up, towards a level before the first; at 5 and 48 it goes down,
    /// towards a level not yet open. The rotation must be exactly the one before the drag after a
    /// second to settle, so a wheel left slightly turned fails too.
    /// </summary>
    [Theory]
    [InlineData(1, -300)]
    [InlineData(5, 300)]
    [InlineData(48, 300)]
    public void The_wheel_holds_at_level_one_and_at_the_highest_open_level(int level, float drag)
    {
        using TestGame game = HomeGame.AtLevel(level);
        CircleManager wheel = game.Wheel();
        Quaternion before = wheel.Owner.Rotation;

        game.Drag(TestGame.Sea, TestGame.Sea - new Vector2(0, drag));
        game.Run(1);

        Assert.Equal(before, wheel.Owner.Rotation);
        Assert.Equal(level, wheel.curLevel);
    }

    /// <summary>
    /// The three distances fall on either side of two limits: 8 still counts as a tap, 20 is too
    /// far for a tap but too short for a drag, and 60 drags. Levels up to 6 are open, so the wheel
    /// has room to turn from 3.
    /// </summary>
    [Theory]
    [InlineData(8, true, false)]
    [InlineData(20, false, false)]
    [InlineData(60, false, true)]
    public void A_short_press_is_a_tap_a_longer_one_neither_and_a_long_one_turns_the_wheel(float distance, bool taps, bool turns)
    {
        using TestGame game = HomeGame.AtLevel(3, maxStage: 6);
        CircleManager wheel = game.Wheel();
        Quaternion before = wheel.Owner.Rotation;

        game.Press(TestGame.Sea);
        game.Step();
        game.MoveFinger(TestGame.Sea - new Vector2(0, distance));
        game.Step();
        game.Lift(TestGame.Sea - new Vector2(0, distance));
        // The steps after the lift let the release be handled before the tap and the rotation are
        // read.
        game.Step(2);

        Assert.Equal(taps, wheel.isEnterLevel);
        Assert.Equal(turns, wheel.Owner.Rotation != before);
    }

    [Fact]
    public void One_frame_of_a_long_drag_turns_the_wheel_by_at_most_three_degrees()
    {
        using TestGame game = HomeGame.AtLevel(3, maxStage: 6);
        CircleManager wheel = game.Wheel();
        game.Press(TestGame.Sea);
        game.Step();
        // This first move is long enough to begin the drag, so the rotation taken afterwards
        // leaves out the start and the next move measures one frame alone.
        game.MoveFinger(TestGame.Sea - new Vector2(0, 60));
        game.Step();
        Quaternion before = wheel.Owner.Rotation;

        game.MoveFinger(TestGame.Sea - new Vector2(0, 105));
        game.Step();

        // The finger moved 45 further in that frame, yet the wheel's up direction has swung by
        // just 3 degrees, compared to two decimals.
        Assert.Equal(3, Rotations.Angle(Vector3.Transform(Vector3.UnitY, before), Vector3.Transform(Vector3.UnitY, wheel.Owner.Rotation)), 2);
    }

    // The windows come back only as the letterbox has gone, a moment after the boat has come to rest; the first-game
    // talk or the home window is open beneath it all along.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_tapping_the_sea_all_through_a_sail_in_sees_the_windows_again_before_sailing(bool afterAFirstWin)
    {
        using TestGame game = afterAFirstWin ? HomeGame.AtLevel(3, before: player => player.FinishStage(true, 100)) : new TestGame();
        // A new game opens on the first-game talk, while the other case wins level 3 just before
        // the home loads and so shows the sail to the next level.
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        CircleManager wheel = game.Wheel();
        SceneObject home = game.UI.FindUIObject<MainUI>()!.Owner;
        // Tapping begins only once the sail-in is under way and the home window is hidden; before
        // that a tap would prove nothing about hidden windows.
        game.RunUntil(() => wheel.isShowPass && !home.IsActive, limitSeconds: 3);
        // Taps about every ten frames until the window returns or a tap sets sail, and gives up
        // after 1200 counted frames so that a sail-in without end fails the test.
        for (int frame = 0; frame < 20 * 60 && !home.IsActive && !wheel.isEnterLevel; frame += 10)
        {
            game.Tap(TestGame.Sea);
            game.Step(8);
        }

        Assert.False(wheel.isEnterLevel, "no tap set sail beneath the hidden windows");
        Assert.True(home.IsActive);
        Assert.Equal(!afterAFirstWin, game.IsShown("Talk"));
    }

    [Fact]
    public void A_tap_without_power_tells_why_and_opens_the_power_window_instead_of_sailing()
    {
        using TestGame game = HomeGame.AtLevel(2);
        // All the power is spent, so the tap on the sea has nothing to pay for the level with, and
        // the zero at the end shows that the refused tap took nothing.
        game.Player.CostCurrency(CurrencyType.POWER, game.Player.Power, broadcast: true);

        game.Tap(TestGame.Sea);

        Assert.True(game.IsOpen("BuyPowerUI"));
        Assert.Equal("Not enough power", game.FindWidget("MessageTipsUI").GetInChildren<Text>()!.Value);
        Assert.False(game.Wheel().isEnterLevel);
        Assert.Equal(0, game.Player.Power);
    }

    [Fact]
    public void The_tap_hint_comes_after_idle_seconds_and_goes_at_the_next_press()
    {
        using TestGame game = HomeGame.AtLevel(2);

        // Three and a half seconds without a touch are enough for the hint to appear.
        game.Run(3.5f);
        Assert.True(game.IsShown("ClickTips"));

        game.Press(TestGame.Sea);
        game.Step();
        Assert.False(game.IsShown("ClickTips"));
    }

    [Fact]
    public void Entering_flies_the_camera_to_the_boat_through_open_air_and_then_starts_the_battle()
    {
        using TestGame game = HomeGame.AtLevel(2);
        CircleManager wheel = game.Wheel();
        SceneObject camera = wheel.mainCamera!.Owner;
        List<Vector3> path = [];

        game.Tap(TestGame.Sea);
        // Records the camera once a frame until the battle scene takes over; the cap of 600 ends
        // the loop if it never does, and the scene check below then fails.
        while (game.Scenes.curScene is CityScene && path.Count < 600)
        {
            path.Add(camera.Position);
            game.Step();
        }

        Assert.IsType<BattleScene>(game.Scenes.curScene);
        Assert.InRange(path.Count, 230, 250);
        // Checks every recorded point against the wheel's centre, so a path that starts and ends
        // well but cuts through the sea is caught, and then every pair of neighbouring points, so
        // that a sudden jump is caught as well.
        Assert.All(path, point => Assert.True(Vector3.Distance(point, wheel.Owner.Position) > 24.5f, $"the camera dips into the sea at {point}"));
        Assert.All(path.Zip(path.Skip(1)), step => Assert.True(Vector3.Distance(step.First, step.Second) < 0.6f, "the flight jumps"));
    }

    [Fact]
    public void The_entry_flight_takes_the_boat_s_close_up_point_once_and_flies_to_it_while_the_boat_sails_on()
    {
        using TestGame game = HomeGame.AtLevel(2);
        CircleManager wheel = game.Wheel();
        SceneObject camera = wheel.mainCamera!.Owner;
        SceneObject closeUp = wheel.boatObj!.cameraPoint!;
        Vector3 start = camera.Position;

        game.Press(TestGame.Sea);
        game.Step();
        game.Lift(TestGame.Sea);
        // Taken after the lift but before the step that handles it, so this is the close-up point
        // as the flight finds it when it sets out.
        Vector3 target = closeUp.Position;
        game.Step();
        Assert.True(wheel.isEnterLevel);
        // Both positions are refreshed before each step, so after the loop they hold the last
        // values from the home scene, which the final step leaves.
        Vector3 last = camera.Position, sailed = closeUp.Position;
        while (game.Scenes.curScene is CityScene)
        {
            (last, sailed) = (camera.Position, closeUp.Position);
            game.Step();
        }

        Assert.True(Vector3.Distance(sailed, target) > 5, "the boat sails on during the flight");
        // The allowed miss is one hundredth of the flight's length. The boat has moved more than 5
        // from the target by then, so a camera following it would not end here.
        Assert.True(Vector3.Distance(last, target) < 0.01f * Vector3.Distance(start, target), $"the camera ends {Vector3.Distance(last, target)} from the point it set out for, {Vector3.Distance(last, sailed)} from the boat's point now");
    }

    [Fact]
    public void At_start_the_wheel_stands_every_island_upright_on_the_rim_keeping_its_own_turn()
    {
        using TestGame game = HomeGame.AtLevel(2);
        const int slots = 12;
        var roots = new List<SceneObject>();
        var anchors = new List<SceneObject>();
        var wheel = new SceneObject("AskewWheel") { Position = new Vector3(0, -30, 0) };
        for (int i = 0; i < slots; i++)
        {
            float degrees = i * 360f / slots;
            // The slots lie on a circle of radius 10 in the plane of Y and Z, with every second
            // one moved 3 along X. Slot 3, at 90 degrees, is at about (3, 0, 10).
            var anchor = new SceneObject($"Slot{i}") { LocalPosition = new Vector3(i % 2 * 3, 10 * MathF.Cos(float.DegreesToRadians(degrees)), 10 * MathF.Sin(float.DegreesToRadians(degrees))) };
            // Askew on purpose: tipped sideways and forwards, and turned about its own up.
            var root = new SceneObject("Island") { LocalAngles = new Vector3(25, 37 * i, 40) };
            var slot = new SceneObject("Level", root);
            slot.Add<LevelObj>(l => l.root = root);
            slot.SetParent(anchor);
            anchor.SetParent(wheel);
            (roots, anchors) = ([.. roots, root], [.. anchors, anchor]);
        }

        // The headings must be taken before CircleManager is added, because the following step
        // turns the roots upright.
        Vector3[] headings = [.. roots.Select(root => Vector3.Transform(Vector3.UnitZ, root.Rotation))];
        wheel.Add<CircleManager>(m => m.objList = anchors);
        game.Step();

        foreach ((SceneObject root, Vector3 heading) in roots.Zip(headings))
        {
            Vector3 outward = root.Position - wheel.Position;
            // The wheel turns about X, so the sideways offset of a slot is left out: upright means
            // pointing straight away from the axis, not from the centre.
            outward.X = 0;
            Assert.True(Vector3.Dot(Vector3.Normalize(root.Up), Vector3.Normalize(outward)) > 0.9999f, $"{root.Parent!.Parent!.Name} stands at {root.Up}, not along {outward}");
            // The least turn that stands it up leaves its heading about the rim's normal as the template gave it.
            Vector3 flat = heading - Vector3.Dot(heading, Vector3.Normalize(outward)) * Vector3.Normalize(outward);
            // The heading is flattened onto the plane across the rim's normal, and the island's
            // new forward must lie within 60 degrees of it.
            Assert.True(Vector3.Dot(Vector3.Normalize(flat), Vector3.Transform(Vector3.UnitZ, root.Rotation)) > 0.5f);
        }
    }
}
