using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>One page of a <see cref="ScrollPanel"/>: a window opened on it, and the page a finger goes down on.</summary>
public sealed class UIItem : Component, IPointerDownHandler
{
    public ScrollPanel? scrollPanel;
    public int id;
    public string ui_name = "";
    public UIObject? ui;

    /// <summary>The strip has come to rest on this page: the window shows itself afresh.</summary>
    public void MoveEnd() => ui?.Refresh();

    public void OnPointerDown(PointerEvent pointer) => scrollPanel?.childID = id;

    protected override void OnFirstFrame()
    {
        scrollPanel = Owner.Parent?.Parent?.Get<ScrollPanel>();
        if (UIMgr.singleton is { } windows && ui_name.Length > 0)
        {
            ui = windows.Open(ui_name, null, Owner);
        }
    }
}
