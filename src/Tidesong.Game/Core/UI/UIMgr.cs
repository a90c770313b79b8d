// THIN
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Core.UI;

/// <summary>Opens windows by name, steps them, closes them and broadcasts data changes to them.</summary>
public sealed partial class UIMgr : Singleton<UIMgr>
{
    public const string UIRootPath = "UI/";

    public UIObject? Open(string name, object? val = null, SceneObject? parent = null) => null;

    public void Close(string name) { }

    public T? FindUIObject<T>() where T : UIObject => null;

    public T? FindUIObject<T>(string name) where T : UIObject => null;

    public void BoradCast(UIEventType type, object? parameter) { }

    public void SetAllUIShow(bool show) { }

    public void SetUIShow(string name, bool show) { }
}
