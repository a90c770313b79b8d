using System.Numerics;
using SDL;
using Tidesong.Desktop.Window;
using Tidesong.Engine.Input;

namespace Tidesong.Desktop.Input;

/// <summary>
/// Hands SDL's queued input to the engine: the mouse's left button as finger 0, touch fingers from 1 up, keys by place.
/// Every event is passed on, so a press and release within one frame still reach the game, over two frames; but only a
/// press made while the window has focus is one, and what was held down elsewhere as the focus came counts once it has
/// been released and pressed again.
/// </summary>
/// <param name="heldNow">What the system says is down at the moment, asked as the window gains focus.</param>
public sealed class SdlInput(InputState input, Func<SDL_WindowID, HeldInput> heldNow)
{
    private readonly FingerIds fingers = new();
    private readonly HashSet<Key> heldElsewhere = [];
    private bool mouseDown;
    private bool buttonHeldElsewhere;

    public bool HasFocus { get; private set; } = true;

    /// <param name="pointsToPixels">The window's pixels per point, since SDL reports the pointer in points.</param>
    /// <returns>Whether the event was input.</returns>
    public unsafe bool Handle(in SDL_Event sdlEvent, Letterbox letterbox, float pointsToPixels)
    {
        switch ((SDL_EventType)sdlEvent.type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                GainFocus(sdlEvent.window.windowID);
                return false;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                HasFocus = false;
                return false;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_KEY_DOWN when !HasFocus:
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsRealMouse(sdlEvent.button.which) && sdlEvent.button.button == SDL_BUTTON_LEFT:
                if (!buttonHeldElsewhere)
                {
                    mouseDown = true;
                    input.FingerDown(0, ToUnits(sdlEvent.button.x, sdlEvent.button.y));
                }

                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when IsRealMouse(sdlEvent.motion.which) && mouseDown:
                input.FingerMove(0, ToUnits(sdlEvent.motion.x, sdlEvent.motion.y));
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsRealMouse(sdlEvent.button.which) && sdlEvent.button.button == SDL_BUTTON_LEFT:
                mouseDown = false;
                buttonHeldElsewhere = false;
                input.FingerUp(0, ToUnits(sdlEvent.button.x, sdlEvent.button.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                input.FingerDown(fingers.Press((ulong)sdlEvent.tfinger.fingerID), FromShare(sdlEvent.tfinger.x, sdlEvent.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.Find((ulong)sdlEvent.tfinger.fingerID) is int moved:
                input.FingerMove(moved, FromShare(sdlEvent.tfinger.x, sdlEvent.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED when fingers.Lift((ulong)sdlEvent.tfinger.fingerID) is int lifted:
                input.FingerUp(lifted, FromShare(sdlEvent.tfinger.x, sdlEvent.tfinger.y));
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !sdlEvent.key.repeat && KeyMap.For(sdlEvent.key.scancode) is Key pressed:
                if (!heldElsewhere.Contains(pressed))
                {
                    input.KeyDown(pressed);
                }

                return true;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyMap.For(sdlEvent.key.scancode) is Key released:
                heldElsewhere.Remove(released);
                input.KeyUp(released);
                return true;
            default:
                return false;
        }

        Vector2 ToUnits(float x, float y) => letterbox.ToUnits(new Vector2(x, y) * pointsToPixels);

        // Touch positions come as shares of the window.
        Vector2 FromShare(float x, float y) => letterbox.ToUnits(new Vector2(x * letterbox.PixelWidth, y * letterbox.PixelHeight));
    }

    /// <summary>The engine lifts everything when the game loses focus; the devices' own releases then go elsewhere.</summary>
    public void Forget()
    {
        mouseDown = false;
        fingers.Clear();
    }

    private void GainFocus(SDL_WindowID window)
    {
        HasFocus = true;
        HeldInput held = heldNow(window);
        heldElsewhere.Clear();
        heldElsewhere.UnionWith(held.Keys);
        buttonHeldElsewhere = held.LeftButton;
    }

    // SDL also reports each touch as a mouse; those copies would press twice.
    private static bool IsRealMouse(SDL_MouseID which) => which != SDL3.SDL_TOUCH_MOUSEID;

    private const byte SDL_BUTTON_LEFT = 1;
}
