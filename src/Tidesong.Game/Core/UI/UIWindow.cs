using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Resources;

namespace Tidesong.Game.Core.UI;

/// <summary>One opened window: its name, its parameter, where it hangs and its root component.</summary>
public class UIWindow
{
    private UIMgr? mgr;
    private string resource = "";
    private SceneObject? transParent;

    public string Name { get; private set; } = "";

    public object? Param { get; private set; }

    /// <summary>The window's root component; null before it has loaded and after it has closed.</summary>
    public UIObject? Obj { get; private set; }

    public bool HasOpen { get; private set; }

    public UIMgr? Mgr => mgr;

    public virtual void Create(UIMgr manager, string name, object? val, SceneObject? parent)
    {
        mgr = manager;
        Name = name;
        resource = UIMgr.UIRootPath + name;
        Param = val;
        transParent = parent;
    }

    public virtual UIObject? Open(object? par)
    {
        Param = par;
        return Open();
    }

    public virtual UIObject? Open()
    {
        if (Obj is not null)
        {
            return Obj;
        }

        if (ResourceMgr.singleton.AddGameInstanceAsSubObject(resource, transParent) is not { } instance)
        {
            return null;
        }

        if (instance.Get<UIObject>() is not { } root)
        {
            Log.Error($"Open [{Name}] error! param:{Param} ");
            return null;
        }

        Obj = root;
        if (instance.GetInChildren<Canvas>(includeInactive: true) is { } canvas)
        {
            canvas.Camera = GameMain.singleton?.uiCamera;
        }

        root.Create(this, Param);
        // A window may close itself while it opens (nothing to show); it must not then read as open.
        HasOpen = Obj == root;
        return root;
    }

    /// <summary>Moves an open window under another parent, at its origin there.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == transParent || Obj is null)
        {
            return;
        }

        transParent = parent;
        Obj.Owner.SetParent(parent, keepWorldPlacement: true);
        Obj.Owner.LocalPosition = Vector3.Zero;
    }

    public virtual void Close()
    {
        HasOpen = false;
        if (Obj is not { } root)
        {
            return;
        }

        Obj = null;
        root.DestroyWindow();
        ResourceMgr.singleton?.DeleteInstance(root.Owner, immedia: false);
    }
}
