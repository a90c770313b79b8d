/*
 * Turns touches into calls on UI components. Step sends each touch to Press, Move or Release by
 * its phase, and a finger keeps one PointerEvent in fingers, found by its id, from press to
 * release. Press picks the press and drag targets by walking up from the graphic that was hit;
 * Move and Release then tell those stored targets, whatever the finger lies over by then. Released
 * events wait in spare for a later press.
 */
using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>
/// Hands each finger to the UI: the topmost graphic that catches it decides which control hears the press, the drag,
/// the release and the click. A press that lands on no graphic goes to the scene.
/// </summary>
public sealed class PointerSystem
{
    /// <summary>How far a finger moves, in screen units, before a press becomes a drag.</summary>
    public const float DragThreshold = 10;

    private readonly List<PointerEvent> fingers = [];
    private readonly Stack<PointerEvent> spare = [];

    /// <summary>False lets no finger reach the UI, as while the screen is being changed.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The topmost graphic that catches a press at a point of the screen.</summary>
    public Graphic? Raycast(Vector2 screenPoint) => Enabled ? World.Current.Graphics.Canvases.Raycast(screenPoint) : null;

    public bool IsOverUI(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>Whether a finger that is down lies over a graphic that catches it.</summary>
    public bool IsOverUI(int fingerId) => Find(fingerId)?.Over is not null;

    internal void Step()
    {
        ReadOnlySpan<Touch> touches = World.Current.Input.Touches;
        for (int i = 0; i < touches.Length; i++)
        {
            Touch touch = touches[i];
            switch (touch.Phase)
            {
                case TouchPhase.Began: Press(touch); break;
                case TouchPhase.Moved: Move(touch); break;
                case TouchPhase.Ended: Release(touch, mayClick: true); break;
                case TouchPhase.Cancelled: Release(touch, mayClick: false); break;
            }
        }
    }

    /// <summary>
    /// The nearest object wins over its ancestors, and within one object the first running
    /// component in list order. A null start gives null, which is how a press over the scene ends
    /// up without targets.
    /// </summary>
    private static T? HandlerOf<T>(SceneObject? start)
        where T : class
    {
        for (SceneObject? place = start; place is not null; place = place.Parent)
        {
            for (int i = 0; i < place.Components.Count; i++)
            {
                if (place.Components[i] is T handler and Component { IsRunning: true })
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private static void Tell<T>(object? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class
    {
        // Targets are stored at the press, so they are checked again here. Only IsAlive is asked,
        // so a control that stopped running while held still hears its release.
        if (target is T handler and Component { IsAlive: true })
        {
            // A handler that throws is reported and goes no further, so Release still reaches its
            // cleanup and Step its other touches.
            try
            {
                call(handler, pointer);
            }
            catch (Exception fault)
            {
                Faults.Report(fault);
            }
        }
    }

    private void Press(Touch touch)
    {
        // An id that is still held ends its old press first, without a click, so fingers holds at
        // most one event per id. For a new id this does nothing.
        Release(touch, mayClick: false);
        PointerEvent pointer = spare.TryPop(out PointerEvent? reused) ? reused : new PointerEvent();
        pointer.FingerId = touch.FingerId;
        pointer.Position = pointer.PressPosition = touch.Position;
        pointer.Delta = Vector2.Zero;
        pointer.Over = Raycast(touch.Position);
        pointer.PressedObject = pointer.Over?.Owner;
        pointer.IsDragging = false;
        pointer.CanClick = true;
        var down = HandlerOf<IPointerDownHandler>(pointer.PressedObject);
        // A control that only hears clicks still becomes the press target, so BeginDrag can tell
        // whether the drag belongs to another control.
        pointer.PressTarget = (Component?)down ?? HandlerOf<IPointerClickHandler>(pointer.PressedObject) as Component;
        pointer.DragTarget = HandlerOf<IDragHandler>(pointer.PressedObject) as Component;
        fingers.Add(pointer);
        Tell<IInitializeDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnInitializeDrag(e));
        Tell<IPointerDownHandler>(down, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Move(Touch touch)
    {
        if (Find(touch.FingerId) is not { } pointer)
        {
            return;
        }

        pointer.Delta = touch.Position - pointer.Position;
        pointer.Position = touch.Position;
        pointer.Over = Raycast(touch.Position);
        // Distance is taken from the press, so small moves add up: three moves of 4 in a line
        // reach 12 and start the drag. OnDrag then gets only the last delta of 4, not the 8 before
        // it.
        if (!pointer.IsDragging && pointer.DragTarget is not null
            && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            BeginDrag(pointer);
        }

        if (pointer.IsDragging)
        {
            Tell<IDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnDrag(e));
        }
    }

    // A drag taken by another control than the pressed one ends the press: no click follows it.
    private static void BeginDrag(PointerEvent pointer)
    {
        pointer.IsDragging = true;
        // A slider is both targets, so its press goes on through the drag. For a button inside a
        // scroll view they differ, and the button is let go.
        if (pointer.DragTarget != pointer.PressTarget)
        {
            pointer.CanClick = false;
            Tell<IPointerUpHandler>(pointer.PressTarget, pointer, static (handler, e) => handler.OnPointerUp(e));
            // Cleared so that Release does not tell the same control a second time.
            pointer.PressTarget = null;
        }

        Tell<IBeginDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    private void Release(Touch touch, bool mayClick)
    {
        if (Find(touch.FingerId) is not { } pointer)
        {
            return;
        }

        // Taken out before any handler runs, so a handler that asks about this finger no longer
        // finds it.
        fingers.Remove(pointer);
        pointer.Delta = touch.Position - pointer.Position;
        pointer.Position = touch.Position;
        pointer.Over = Raycast(touch.Position);
        Tell<IPointerUpHandler>(pointer.PressTarget, pointer, static (handler, e) => handler.OnPointerUp(e));
        var clicked = HandlerOf<IPointerClickHandler>(pointer.PressedObject);
        // Both ends are resolved to a handler, so pressing a button's label and releasing on its
        // icon is still a click. While Enabled is false Over is null, and no click follows.
        if (mayClick && pointer.CanClick && clicked is not null && clicked == HandlerOf<IPointerClickHandler>(pointer.Over?.Owner))
        {
            Tell<IPointerClickHandler>(clicked, pointer, static (handler, e) => handler.OnPointerClick(e));
        }

        if (pointer.IsDragging)
        {
            Tell<IEndDragHandler>(pointer.DragTarget, pointer, static (handler, e) => handler.OnEndDrag(e));
        }

        // Emptied only after the last handler has run, so that a spare event keeps no scene
        // objects reachable. Handlers must not hold on to the event, since a later press fills it
        // again.
        pointer.PressedObject = null;
        pointer.PressTarget = pointer.DragTarget = null;
        pointer.Over = null;
        spare.Push(pointer);
    }

    private PointerEvent? Find(int fingerId)
    {
        foreach (PointerEvent pointer in fingers)
        {
            if (pointer.FingerId == fingerId)
            {
                return pointer;
            }
        }

        return null;
    }
}
