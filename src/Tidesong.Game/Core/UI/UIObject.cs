using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.UI;

/// <summary>
/// The root component of every window. Whichever way a window goes (it closes itself, it is closed by name or by the
/// back key, or a scene swap destroys it), <see cref="Close"/> runs once, and so do <see cref="OnUIClose"/> and
/// <see cref="OnClose"/>.
/// </summary>
public partial class UIObject : Component
{
    /// <summary>The back key closes this window.</summary>
    public bool isKeyClose;

    private bool hasClose;
    private bool closeCalled;

    /// <summary>Raised once, when the window closes.</summary>
    public event Action<UIObject>? OnUIClose;

    public UIWindow? Window { get; private set; }

    /// <summary>The first canvas of the window, found once it has opened.</summary>
    public Canvas? Canvas { get; private set; }

    /// <summary>A window closes itself. Overrides add their own close work and call this.</summary>
    public virtual void Close()
    {
        closeCalled = true;
        _Close();
        if (UIMgr.singleton is not null && Window is not null)
        {
            UIMgr.singleton.Close(Window);
        }
    }

    public virtual void OnEvent(UIEventType sevent, object? obj) { }

    public virtual void OnOpen(object? val) { }

    public virtual void OnClose() { }

    public virtual void OnRefresh() { }

    public virtual void OnUpdate() { }

    public virtual void OnShow(bool bShow) { }

    public void Refresh() => OnRefresh();

    public void UpdateUIObject() => OnUpdate();

    /// <summary>Activates or hides the window's object, and tells the window.</summary>
    public void Show(bool show)
    {
        Owner.SetActive(show);
        OnShow(show);
    }

    internal void _Close()
    {
        if (!hasClose)
        {
            hasClose = true;
            OnUIClose?.Invoke(this);
        }
    }

    internal void Create(UIWindow win, object? val)
    {
        Window = win;
        OnOpen(val);
        Canvas = Owner.GetInChildren<Canvas>(includeInactive: true);
        LanguageMgr.singleton?.SetUILanguage(Owner);
    }

    /// <summary>The window's own end: a fault in it is logged and the close goes on.</summary>
    internal void DestroyWindow()
    {
        try
        {
            OnClose();
            _Close();
        }
        catch (Exception error)
        {
            Log.Warning($"[{Window?.Name}] Destroy error!msg:{error}");
        }
    }

    // A window destroyed without being asked to close, by a scene swap for one, still does its close work.
    protected override void OnDestroy()
    {
        if (!closeCalled)
        {
            Close();
        }
    }
}
