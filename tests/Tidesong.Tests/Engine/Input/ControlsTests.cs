/*
 * Feeds finger and key events into a TestWorld, steps it, and reads the static Controls for what
 * the game would hear in that frame. Events sent between steps wait for the next Step, and a
 * second change to the same finger or key may wait for a later one, so that quick taps are not
 * lost. The order of press, lift and step is therefore the substance of these tests, and moving a
 * Step changes their meaning. Each test creates its own world and disposes it on leaving.
 */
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
        // Press and lift both arrive before the first step. The press is played in frame one and
        // the release in frame two, where the touch is still listed; frame three has no touch.
        world.Press(new Vector2(100, 200));
        world.Lift(new Vector2(100, 200));
        List<string> frames = [];

        for (int i = 0; i < 3; i++)
        {
            world.Step();
            frames.Add($"{Controls.PointerWentDown} {Controls.PointerIsHeld} {Controls.PointerWentUp} {Controls.Touches.Length}");
        }

        Assert.Equal(["True True False 1", "False False True 1", "False False False 0"], frames);
        // The pointer position outlasts the touch.
        Assert.Equal(new Vector2(100, 200), Controls.PointerPosition);
    }

    // Some window managers say an instant click twice over, at once or just behind, before the first release is played.
    [Theory]
    [InlineData(0, 100, "down1 up . . . .")]
    [InlineData(1, 100, "down1 up . . . .")]
    [InlineData(2, 100, "down1 up down2 up . .")]
    [InlineData(0, 300, "down1 up down1 up . .")]
    [InlineData(1, 300, "down1 up down1 up . .")]
    public void A_tap_said_again_on_its_spot_before_its_release_is_played_counts_once(int framesBetween, float secondX, string expected)
    {
        // With 0 or 1 frames between, the first release has not been played when the second tap
        // arrives, so a tap on the same spot is dropped. With 2 frames it has been played, and the
        // tap counts as the second of a double tap. At x = 300 the tap is too far away to be a
        // repeat, so it is queued as a new first tap.
        using var world = new TestWorld();
        world.Press(new Vector2(100, 200));
        world.Lift(new Vector2(100, 200));
        List<string> frames = [];
        for (int i = 0; i < framesBetween; i++)
        {
            world.Step();
            frames.Add(Frame());
        }

        world.Press(new Vector2(secondX, 200));
        world.Lift(new Vector2(secondX, 200));
        // Filling up to six frames in all makes the expected strings equally long whatever the gap
        // was.
        while (frames.Count < 6)
        {
            world.Step();
            frames.Add(Frame());
        }

        Assert.Equal(expected, string.Join(' ', frames));

        // The arms are tried in order, so a touch that has just begun is written with its tap
        // count before its lifted state is looked at.
        static string Frame() => Controls.Touches.IsEmpty ? "." : Controls.Touches[0] switch
        {
            { Phase: TouchPhase.Began } touch => $"down{touch.TapCount}",
            { IsLifted: true } => "up",
            _ => "held",
        };
    }

    [Fact]
    public void A_repeat_cut_short_by_losing_focus_keeps_no_hold_on_the_next_press()
    {
        using var world = new TestWorld();
        world.Press(new Vector2(100, 200));
        world.Lift(new Vector2(100, 200));
        // This press repeats the first on its spot before the release is played, so it is
        // swallowed and its own release is awaited.
        world.Press(new Vector2(100, 200));

        // The repeat's own release goes to the window that took the focus.
        world.World.SetPaused(true);
        world.Step();
        world.World.SetPaused(false);
        world.Press(new Vector2(100, 200));
        world.Step();
        // If the swallowed repeat were still waiting for its release, this lift would be taken for
        // it and the pointer would never be heard going up.
        world.Lift(new Vector2(100, 200));
        world.Step();

        Assert.True(Controls.PointerWentUp);
    }

    [Fact]
    public void The_back_key_pressed_and_released_at_once_still_counts_as_one_press()
    {
        using var world = new TestWorld();
        // Both events come before the step, yet the key reads as down and held for one whole
        // frame, and as neither in the next.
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
        // Frame one tells K, D and F. The release of K takes frame two, so its second press is
        // told in frame three. F came after that second press but does not wait behind it.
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
        // Finger 3 moves from x = 100 to 120, which gives the delta of 20. The pointer follows it
        // although finger 7 is the newer one.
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
        // This step makes the finger and the key held, rather than merely queued, before focus is
        // lost.
        world.Step();
        Assert.True(Controls.IsHeld(Key.F));

        world.World.SetPaused(true);
        // A paused world still takes this step, and the finger is told as cancelled in it rather
        // than vanishing unannounced.
        world.Step();

        Assert.Equal(TouchPhase.Cancelled, Assert.Single(Controls.Touches.ToArray()).Phase);
        Assert.False(Controls.IsHeld(Key.F));
    }
}
