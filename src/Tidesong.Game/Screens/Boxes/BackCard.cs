using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Screens.Boxes;

/// <summary>The back of a face-down card: a press on it is a pick, whichever card it is.</summary>
public sealed class BackCard : Component, IPointerDownHandler
{
    public Action? OnClick;

    public void OnPointerDown(PointerEvent pointer) => OnClick?.Invoke();
}
