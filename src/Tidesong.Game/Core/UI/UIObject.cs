// THIN
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.UI;

/// <summary>The root component of every window.</summary>
public class UIObject : Component
{
    public bool isKeyClose;

    public event Action<UIObject>? OnUIClose;

    public virtual void Close() => OnUIClose?.Invoke(this);

    public virtual void OnEvent(UIEventType sevent, object? obj) { }

    public virtual void OnOpen(object? val) { }

    public virtual void OnClose() { }

    public virtual void OnRefresh() { }

    public virtual void OnUpdate() { }

    public virtual void OnShow(bool bShow) { }
}
