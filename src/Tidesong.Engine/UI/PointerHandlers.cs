namespace Tidesong.Engine.UI;

// What a component on a widget implements to hear a finger. The pointer system looks for each on the object that the
// finger lies over and then up through its parents, and tells the first that it finds.
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A press and a release over the same control, without a drag that another control took.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told, on the control that would take a drag, that a finger has come down, before any drag begins.</summary>
public interface IInitializeDragHandler
{
    void OnInitializeDrag(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}
