using System.Numerics;

namespace Tidesong.Engine.Input;

/// <summary>What the player is doing in this frame. The mouse is finger 0, and the first finger down is the primary button.</summary>
public static class Controls
{
    /// <summary>Every finger that is down or was lifted in this frame, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Touches;

    /// <summary>Where the primary pointer is, or was last.</summary>
    public static Vector2 PointerPosition => State.Primary.Position;

    public static bool PointerWentDown => State.Primary.Phase == TouchPhase.Began;

    public static bool PointerIsHeld => !State.Primary.IsLifted;

    public static bool PointerWentUp => State.PrimaryWasLifted;

    private static InputState State => World.Current.Input;

    /// <summary>Whether a finger that is down lies over a graphic of the UI, so that the scene should not take it.</summary>
    public static bool IsOverUI(int fingerId) => World.Current.Pointer.IsOverUI(fingerId);

    /// <summary>The keys that went down in this frame, in the order in which they were pressed.</summary>
    public static ReadOnlySpan<Key> KeysWentDown => State.KeysPressed;

    public static bool WentDown(Key key) => State.IsHeld(key) && State.HasChanged(key);

    public static bool IsHeld(Key key) => State.IsHeld(key);
}
