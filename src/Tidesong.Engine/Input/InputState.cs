using System.Numerics;
using System.Runtime.InteropServices;
using Tidesong.Engine.Platform;

namespace Tidesong.Engine.Input;

/// <summary>
/// Takes the host's events and turns them into one state a frame. A finger or a key goes down or up at most once in a
/// frame and its later events wait, so no press is lost however short it is. A finger pressed again on the spot of a
/// release that has not been played yet is the system saying the same tap twice, as some window managers do with an
/// instant click, and counts once.
/// </summary>
public sealed class InputState
{
    private const float RepeatTapSeconds = 0.3f;
    private const float RepeatTapDistance = 40;

    private readonly List<(int Finger, TouchPhase Phase, Vector2 Position)> fingerEvents = [];
    private readonly List<(Key Key, bool IsDown)> keyEvents = [];
    private readonly List<Touch> touches = [];
    private readonly List<Key> keysPressed = [];
    private int heldKeys;
    private int changedKeys;
    private (float Time, Vector2 Position, int Count) lastPress;

    // Fingers whose repeated tap is being dropped, until the repeat's own release.
    private readonly HashSet<int> repeats = [];

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    internal Touch Primary { get; private set; } = new(0, TouchPhase.Ended, default);

    internal bool PrimaryWasLifted { get; private set; }

    public void FingerDown(int finger, Vector2 position)
    {
        if (RepeatsWaitingLift(finger, position))
        {
            repeats.Add(finger);
            return;
        }

        fingerEvents.Add((finger, TouchPhase.Began, position));
    }

    public void FingerMove(int finger, Vector2 position)
    {
        if (!repeats.Contains(finger))
        {
            fingerEvents.Add((finger, TouchPhase.Moved, position));
        }
    }

    public void FingerUp(int finger, Vector2 position)
    {
        if (!repeats.Remove(finger))
        {
            fingerEvents.Add((finger, TouchPhase.Ended, position));
        }
    }

    public void KeyDown(Key key) => keyEvents.Add((key, true));

    public void KeyUp(Key key) => keyEvents.Add((key, false));

    /// <summary>The keys that went down in this frame, in the order in which they were pressed.</summary>
    internal ReadOnlySpan<Key> KeysPressed => CollectionsMarshal.AsSpan(keysPressed);

    internal bool IsHeld(Key key) => (heldKeys & Bit(key)) != 0;

    internal bool HasChanged(Key key) => (changedKeys & Bit(key)) != 0;

    /// <summary>Lifts every finger and key: their real release will go to another window.</summary>
    internal void ReleaseAll()
    {
        fingerEvents.Clear();
        repeats.Clear();
        foreach (Touch touch in touches)
        {
            fingerEvents.Add((touch.FingerId, TouchPhase.Cancelled, touch.Position));
        }

        keyEvents.Clear();
        foreach (Key key in Enum.GetValues<Key>())
        {
            KeyUp(key);
        }
    }

    internal void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsLifted);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary, Delta = default };
        }

        changedKeys = 0;
        keysPressed.Clear();
        Apply(fingerEvents, static (state, next) => state.TryApply(next.Finger, next.Phase, next.Position));
        Apply(keyEvents, static (state, next) => state.TryApply(next.Key, next.IsDown));
        FollowPrimary();
    }

    private static int Bit(Key key) => 1 << (int)key;

    // A repeat comes at the very point of the release, while a new finger given the same number lands elsewhere.
    private bool RepeatsWaitingLift(int finger, Vector2 position)
    {
        for (int i = fingerEvents.Count - 1; i >= 0; i--)
        {
            if (fingerEvents[i].Finger == finger)
            {
                return fingerEvents[i].Phase == TouchPhase.Ended && fingerEvents[i].Position == position;
            }
        }

        return false;
    }

    private void Apply<T>(List<T> events, Func<InputState, T, bool> tryApply)
    {
        int waiting = 0;
        for (int i = 0; i < events.Count; i++)
        {
            if (!tryApply(this, events[i]))
            {
                events[waiting++] = events[i];
            }
        }

        events.RemoveRange(waiting, events.Count - waiting);
    }

    private bool TryApply(Key key, bool isDown)
    {
        if (HasChanged(key))
        {
            return false;
        }

        if (IsHeld(key) != isDown)
        {
            heldKeys ^= Bit(key);
            changedKeys |= Bit(key);
            if (isDown)
            {
                keysPressed.Add(key);
            }
        }

        return true;
    }

    private bool TryApply(int finger, TouchPhase phase, Vector2 position)
    {
        int index = IndexOf(finger);
        if (index < 0)
        {
            if (phase == TouchPhase.Began)
            {
                touches.Add(new Touch(finger, phase, position, TapCount: CountTap(position)));
            }

            return true;
        }

        Touch touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsLifted)
        {
            return false;
        }

        touches[index] = touch with
        {
            Phase = phase == TouchPhase.Began ? TouchPhase.Moved : phase,
            Position = position,
            Delta = touch.Delta + position - touch.Position,
        };
        return true;
    }

    private int CountTap(Vector2 position)
    {
        bool repeats = Clock.Time - lastPress.Time < RepeatTapSeconds && Vector2.Distance(position, lastPress.Position) < RepeatTapDistance;
        lastPress = (Clock.Time, position, repeats ? lastPress.Count + 1 : 1);
        return lastPress.Count;
    }

    private void FollowPrimary()
    {
        bool wasHeld = !Primary.IsLifted;
        foreach (Touch touch in touches)
        {
            if (wasHeld ? touch.FingerId == Primary.FingerId : touch.Phase == TouchPhase.Began)
            {
                Primary = touch;
                break;
            }
        }

        PrimaryWasLifted = wasHeld && Primary.IsLifted;
    }

    private int IndexOf(int finger)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != finger)
        {
            index--;
        }

        return index;
    }
}
