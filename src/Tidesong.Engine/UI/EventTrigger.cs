/*
 * Turns the pointer callbacks of the handler interfaces into public events, passing the same
 * PointerEvent on to the listeners during the callback itself. It keeps no state, and an event
 * without listeners does nothing.
 */
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>Hands a widget's pointer events to whoever listens, for widgets that are no control of their own.</summary>
public sealed class EventTrigger : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public event Action<PointerEvent>? PointerDown;

    public event Action<PointerEvent>? PointerUp;

    public event Action<PointerEvent>? Click;

    public event Action<PointerEvent>? BeginDrag;

    public event Action<PointerEvent>? Drag;

    public event Action<PointerEvent>? EndDrag;

    /// <summary>
    /// Explicit, so these are reached through the interfaces only. Unlike Button.Click, none of
    /// them asks whether the widget is interactable; a listener that cares must check.
    /// </summary>
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => Click?.Invoke(pointer);

    void IBeginDragHandler.OnBeginDrag(PointerEvent pointer) => BeginDrag?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    void IEndDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag?.Invoke(pointer);
}
