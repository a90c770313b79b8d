using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>The back of a card that turns over as soon as a finger touches it.</summary>
public sealed class BackCard : Component, IPointerDownHandler
{
    public Action? OnClick;

    public void OnPointerDown(PointerEvent pointer) => OnClick?.Invoke();
}
