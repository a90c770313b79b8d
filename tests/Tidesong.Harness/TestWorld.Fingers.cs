using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;

namespace Tidesong.Harness;

// Fingers and keys go in through the same door as the window's events, so they take the frames that real ones take.
public partial class TestWorld
{
    /// <summary>Puts a finger down; it takes effect in the next frame.</summary>
    public void Press(Vector2 position, int finger = 0) => World.Input.FingerDown(finger, position);

    public void MoveFinger(Vector2 position, int finger = 0) => World.Input.FingerMove(finger, position);

    public void Lift(Vector2 position, int finger = 0) => World.Input.FingerUp(finger, position);

    /// <summary>A press and its release within one frame, as a quick tap comes from the window; it is played over two.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        Press(position, finger);
        Lift(position, finger);
        Step(2);
    }

    /// <summary>Presses, moves in even steps a frame apart, and lifts.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, int finger = 0)
    {
        Press(from, finger);
        Step();
        for (int i = 1; i <= steps; i++)
        {
            MoveFinger(Vector2.Lerp(from, to, (float)i / steps), finger);
            Step();
        }

        Lift(to, finger);
        Step();
    }

    /// <summary>Presses and releases a key, such as <see cref="Key.Back"/> for the phone's back key.</summary>
    public void PressKey(Key key)
    {
        World.Input.KeyDown(key);
        World.Input.KeyUp(key);
        Step(2);
    }

    /// <summary>The first widget of that name, shown or hidden.</summary>
    public Widget FindWidget(string name) =>
        World.Scene.Roots.SelectMany(root => root.Walk()).OfType<Widget>().FirstOrDefault(widget => widget.Name == name)
        ?? throw new InvalidOperationException($"There is no widget named \"{name}\".");

    /// <summary>Whether a widget of that name is shown, and not merely built.</summary>
    public bool IsShown(string name) => ShownWidget(name) is not null;

    /// <summary>
    /// Taps the middle of the widget named, as a player would: it fails when the widget is hidden or when something
    /// else, such as another window, lies over that point and would take the tap.
    /// </summary>
    public void Click(string name)
    {
        Widget widget = ShownWidget(name)
            ?? throw new InvalidOperationException($"\"{name}\" cannot be clicked: {(HasWidget(name) ? "it is hidden" : "there is no such widget")}.");
        Vector2 middle = widget.ScreenRect.Center;
        if (!Screen.Rect.Contains(middle))
        {
            throw new InvalidOperationException($"\"{name}\" cannot be clicked: it lies off the screen, at {middle}.");
        }

        switch (World.Pointer.Raycast(middle))
        {
            case null:
                throw new InvalidOperationException($"\"{name}\" cannot be clicked: nothing there catches a tap.");
            case { } hit when !hit.Owner.IsWithin(widget):
                throw new InvalidOperationException($"\"{name}\" cannot be clicked: \"{PathOf(hit.Owner)}\" lies over it.");
        }

        Tap(middle);
    }

    private Widget? ShownWidget(string name) =>
        World.Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.Walk(includeInactive: false)).OfType<Widget>()
            .FirstOrDefault(widget => widget.Name == name);

    private static string PathOf(SceneObject place) => place.Parent is null ? place.Name : $"{PathOf(place.Parent)}/{place.Name}";

    private bool HasWidget(string name) => World.Scene.Roots.SelectMany(root => root.Walk()).Any(place => place.Name == name);
}
