using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Input;

public class ControlsTests
{
    [Fact]
    public void A_tap_shorter_than_a_frame_is_heard_down_in_one_frame_and_up_in_the_next()
    {
        using var world = new TestWorld();
        world.Press(new Vector2(100, 200));
        world.Lift(new Vector2(100, 200));
        List<string> frames = [];

        for (int i = 0; i < 3; i++)
        {
            world.Step();
            frames.Add($"{Controls.PointerWentDown} {Controls.PointerIsHeld} {Controls.PointerWentUp} {Controls.Touches.Length}");
        }

        Assert.Equal(["True True False 1", "False False True 1", "False False False 0"], frames);
        Assert.Equal(new Vector2(100, 200), Controls.PointerPosition);
    }

    [Fact]
    public void The_back_key_pressed_and_released_at_once_still_counts_as_one_press()
    {
        using var world = new TestWorld();
        world.World.Input.KeyDown(Key.Back);
        world.World.Input.KeyUp(Key.Back);

        world.Step();
        bool[] first = [Controls.WentDown(Key.Back), Controls.IsHeld(Key.Back)];
        world.Step();
        bool[] second = [Controls.WentDown(Key.Back), Controls.IsHeld(Key.Back)];

        Assert.Equal([true, true], first);
        Assert.Equal([false, false], second);
    }

    [Fact]
    public void Keys_pressed_in_one_frame_are_told_in_the_order_they_came_and_a_second_press_of_one_waits_a_frame()
    {
        using var world = new TestWorld();
        world.World.Input.KeyDown(Key.K);
        world.World.Input.KeyDown(Key.D);
        world.World.Input.KeyUp(Key.K);
        world.World.Input.KeyDown(Key.K);
        world.World.Input.KeyDown(Key.F);
        List<Key[]> frames = [];

        for (int i = 0; i < 4; i++)
        {
            world.Step();
            frames.Add(Controls.KeysWentDown.ToArray());
        }

        Assert.Equal([[Key.K, Key.D, Key.F], [], [Key.K], []], frames);
    }

    [Fact]
    public void Fingers_keep_their_ids_and_the_first_one_down_stays_the_primary()
    {
        using var world = new TestWorld();
        world.Press(new Vector2(100, 100), finger: 3);
        world.Step();
        world.Press(new Vector2(500, 500), finger: 7);
        world.MoveFinger(new Vector2(120, 100), finger: 3);
        world.Step();

        Touch[] touches = Controls.Touches.ToArray();
        Assert.Equal([(3, TouchPhase.Moved), (7, TouchPhase.Began)], touches.Select(touch => (touch.FingerId, touch.Phase)));
        Assert.Equal(new Vector2(20, 0), touches[0].Delta);
        Assert.Equal(new Vector2(120, 100), Controls.PointerPosition);
    }

    [Fact]
    public void Losing_focus_cancels_every_finger_and_key_that_is_held()
    {
        using var world = new TestWorld();
        world.Press(new Vector2(100, 100));
        world.World.Input.KeyDown(Key.F);
        world.Step();
        Assert.True(Controls.IsHeld(Key.F));

        world.World.SetPaused(true);
        world.Step();

        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Controls.Touches.ToArray()).Phase);
        Assert.False(Controls.IsHeld(Key.F));
    }
}
