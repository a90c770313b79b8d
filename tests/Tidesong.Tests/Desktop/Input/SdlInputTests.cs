/*
 * Builds SDL events by hand, passes them through Send to SdlInput.Handle, and checks what the game
 * sees in Controls after a step. Handling and stepping are separate: events sent between two calls
 * to game.Step belong to the coming frame, and Controls is read only once that step has run. The
 * TestWorld supplies the input that SdlInput writes to and must be disposed after each test. The
 * held field plays the system's answer about what is already down when focus returns.
 */
using System.Numerics;
using SDL;
using Tidesong.Desktop.Input;
using Tidesong.Desktop.Window;
using Tidesong.Engine.Input;
using Tidesong.Harness;

namespace Tidesong.Tests.Desktop.Input;

public sealed class SdlInputTests : IDisposable
{
    // A window of 360 × 640 points on a display of two pixels a point.
    private static readonly Letterbox Window = new(720, 1280);
    private const float PixelsPerPoint = 2;

    private readonly TestWorld game = new();
    private readonly SdlInput input;

    // What the system says is down as the window gains focus.
    private HeldInput held = HeldInput.None;

    /// <summary>
    /// The lambda reads the field each time it is called, so a test can change held after the input
    /// has been built.
    /// </summary>
    public SdlInputTests() => input = new SdlInput(game.World.Input, _ => held);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_shorter_than_a_frame_presses_in_one_frame_and_releases_in_the_next()
    {
        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 90, 160));
        // Press and release both arrive before the first step. The release has to wait for the
        // second step, or the game would never see the pointer down.
        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 90, 160));

        game.Step();
        Assert.True(Controls.PointerWentDown);
        // The mouse reports points from the top left: (90, 160) is pixel (180, 320) at two pixels
        // a point. This window has one pixel a unit and the game's y runs upwards, so y becomes
        // 1280 - 320 = 960.
        Assert.Equal(new Vector2(180, 960), Controls.PointerPosition);

        game.Step();
        Assert.True(Controls.PointerWentUp);
        // The mouse holds finger number 0, which is why the numbers of real fingers start at 1 in
        // the tests below.
        Assert.Equal(0, Controls.Touches[0].FingerId);
    }

    [Fact]
    public void A_touch_presses_once_though_the_system_also_reports_it_as_a_mouse()
    {
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 77, 0.25f, 0.5f));
        // SDL marks a mouse event that it made from a touch with SDL_TOUCH_MOUSEID. The position
        // is the same place as the finger's, so only this id tells the echo from a real click.
        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 90, 320, SDL3.SDL_TOUCH_MOUSEID));

        game.Step();

        Touch touch = Assert.Single(Controls.Touches.ToArray());
        Assert.Equal(1, touch.FingerId);
        // A finger's position is a share of the window, not points: 0.25 × 720 = 180 across and
        // 0.5 × 1280 = 640 up.
        Assert.Equal(new Vector2(180, 640), touch.Position);
    }

    [Fact]
    public void Each_finger_keeps_its_number_while_down_and_a_lifted_number_is_given_again()
    {
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 100, 0.1f, 0.5f));
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 200, 0.9f, 0.5f));
        game.Step();
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 100, 0.1f, 0.5f));
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 200, 0.8f, 0.5f));
        game.Step();
        // Finger 100 had number 1 and finger 200 has number 2. The lift has already gone through a
        // step, so number 1 is free for finger 300.
        Send(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 300, 0.5f, 0.5f));
        game.Step();

        // The finger still down keeps its number and comes first. It is stationary because its
        // motion was sent before the previous step and none has followed.
        Assert.Equal([(2, TouchPhase.Stationary), (1, TouchPhase.Began)], Controls.Touches.ToArray().Select(touch => (touch.FingerId, touch.Phase)));
        // The motion took the finger to 0.8 of the width, 0.8 × 720 = 576, and the place outlasts
        // the frame in which it moved.
        Assert.Equal(576, Controls.Touches[0].Position.X, 1e-3f);
    }

    [Fact]
    public void Lane_keys_go_by_their_place_whatever_letter_the_layout_puts_there()
    {
        // On a Dvorak layout the key at H's place types a D, and the key at D's place an E.
        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_H, repeat: false, typed: 'd'));
        game.Step();
        // The event carries the character d but the scancode of H, so a lookup by typed letter
        // would fail here.
        Assert.False(Controls.IsHeld(Tidesong.Engine.Input.Key.D));

        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_D, repeat: false, typed: 'e'));
        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_ESCAPE, repeat: false, typed: '\u001b'));
        game.Step();
        Assert.True(Controls.WentDown(Tidesong.Engine.Input.Key.D));
        Assert.True(Controls.WentDown(Tidesong.Engine.Input.Key.Back));

        // The system's key repeat is no new press.
        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_D, repeat: true, typed: 'e'));
        game.Step();
        Assert.True(Controls.IsHeld(Tidesong.Engine.Input.Key.D));
        Assert.False(Controls.WentDown(Tidesong.Engine.Input.Key.D));
    }

    [Fact]
    public void A_key_or_button_held_as_the_window_gains_focus_presses_only_once_released_and_pressed_again()
    {
        Send(Focus(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        game.Step();
        // This must be set before the focus event is sent, because the input asks what is down
        // when focus arrives.
        held = new HeldInput([Tidesong.Engine.Input.Key.F], LeftButton: true);
        Send(Focus(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED));

        // The system reports what was held elsewhere as if it were pressed here; a key pressed now is a press.
        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_F, repeat: false, typed: 'f'));
        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 90, 160));
        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_J, repeat: false, typed: 'j'));
        game.Step();
        // F and the left button were in the held answer, so their presses are swallowed. J was
        // not, and passes in the same frame.
        Assert.False(Controls.IsHeld(Tidesong.Engine.Input.Key.F));
        Assert.False(Controls.PointerIsHeld);
        Assert.True(Controls.WentDown(Tidesong.Engine.Input.Key.J));

        Send(Key(SDL_EventType.SDL_EVENT_KEY_UP, SDL_Scancode.SDL_SCANCODE_F, repeat: false, typed: 'f'));
        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, 90, 160));
        game.Step();
        // A press that was swallowed must have no visible release either, or the game would see a
        // pointer go up that never went down. The release still counts inside the input: it lets
        // the next press through.
        Assert.False(Controls.PointerWentUp);

        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_F, repeat: false, typed: 'f'));
        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 90, 160));
        game.Step();
        Assert.True(Controls.WentDown(Tidesong.Engine.Input.Key.F));
        Assert.True(Controls.PointerWentDown);
    }

    [Fact]
    public void What_is_pressed_while_the_window_is_away_never_reaches_the_game()
    {
        Send(Focus(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST));
        Send(Mouse(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, 90, 160));
        Send(Key(SDL_EventType.SDL_EVENT_KEY_DOWN, SDL_Scancode.SDL_SCANCODE_D, repeat: false, typed: 'd'));
        game.Step();

        Assert.True(Controls.Touches.IsEmpty);
        Assert.False(Controls.IsHeld(Tidesong.Engine.Input.Key.D));
    }

    private void Send(SDL_Event sdlEvent) => input.Handle(sdlEvent, Window, PixelsPerPoint);

    /// <summary>
    /// SDL_Event is a union whose members all begin with the type, so filling in one member also
    /// sets the event's type. Positions are in points, button 1 is the left one, and the default id
    /// stands for a mouse event not made from a touch.
    /// </summary>
    private static SDL_Event Mouse(SDL_EventType type, float x, float y, SDL_MouseID which = default) => new()
    {
        button = new SDL_MouseButtonEvent { type = type, which = which, button = 1, down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, x = x, y = y },
    };

    private static SDL_Event Focus(SDL_EventType type) => new() { window = new SDL_WindowEvent { type = type } };

    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y) => new()
    {
        tfinger = new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y },
    };

    /// <summary>
    /// The scancode is the key's place and typed is what the layout puts there. They are separate
    /// so that a test can make them disagree.
    /// </summary>
    private static SDL_Event Key(SDL_EventType type, SDL_Scancode scancode, bool repeat, char typed) => new()
    {
        key = new SDL_KeyboardEvent
        {
            type = type,
            scancode = scancode,
            key = (SDL_Keycode)typed,
            down = type == SDL_EventType.SDL_EVENT_KEY_DOWN,
            repeat = repeat,
        },
    };
}
