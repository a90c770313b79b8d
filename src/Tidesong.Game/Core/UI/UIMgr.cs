using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Game.Services.Local;

namespace Tidesong.Game.Core.UI;

/// <summary>
/// Opens windows by name, steps them, closes them and broadcasts data changes to them. Window N is the template at
/// "UI/" + N whose root carries a <see cref="UIObject"/>. A closed window stays in the list, empty, until the next
/// step, so handlers may close windows in the middle of a broadcast.
/// </summary>
public sealed partial class UIMgr : Singleton<UIMgr>
{
    public const string UIRootPath = "UI/";

    private readonly List<UIWindow> windows = [];

    /// <summary>The windows, oldest first, closed ones included until the next step.</summary>
    public IReadOnlyList<UIWindow> Windows => windows;

    /// <summary>
    /// An open window of that name is only moved under <paramref name="parent"/> and shown again: its
    /// <see cref="UIObject.OnOpen"/> does not run and <paramref name="val"/> is dropped.
    /// </summary>
    public UIObject? Open(string name, object? val = null, SceneObject? parent = null)
    {
        if (Find(name) is { Obj: { } open } existing)
        {
            existing.SetParent(parent);
            open.Show(true);
            return open;
        }

        var window = new UIWindow();
        window.Create(this, name, val, parent);
        UIObject? opened = window.Open();
        windows.Add(window);
        return opened;
    }

    public void Close(string name) => Close(Find(name));

    public void Close(UIWindow? win) => win?.Close();

    /// <summary>The first window of that name, closed or not.</summary>
    public UIWindow? Find(string name) => windows.Find(window => window.Name == name);

    public IEnumerable<UIWindow> Finds(string name) => windows.Where(window => window.Name == name);

    /// <summary>
    /// Whether any window of that name is open: one closed and opened again in the same frame stands behind the closed
    /// one, which <see cref="Find"/> answers until the next step.
    /// </summary>
    public bool IsOpen(string name) => windows.Exists(window => window.Name == name && window.HasOpen);

    public T? FindUIObject<T>()
        where T : UIObject => windows.Select(window => window.Obj).OfType<T>().FirstOrDefault();

    public T? FindUIObject<T>(string name)
        where T : UIObject => Find(name)?.Obj as T;

    /// <summary>Newest first. Windows opened by a handler do not hear this broadcast.</summary>
    public void BoradCast(UIEventType type, object? parameter)
    {
        for (int i = windows.Count - 1; i >= 0; i--)
        {
            windows[i].Obj?.OnEvent(type, parameter);
        }
    }

    /// <summary>Hides or shows every window without telling them; the home scene does this around its camera moves.</summary>
    public void SetAllUIShow(bool show)
    {
        for (int i = windows.Count - 1; i >= 0; i--)
        {
            windows[i].Obj?.Owner.SetActive(show);
        }
    }

    public void SetUIShow(string name, bool show) => Find(name)?.Obj?.Owner.SetActive(show);

    /// <summary>Steps the open windows, drops the closed ones, then lets the back key close the earliest that allows it.</summary>
    public void Update()
    {
        // The count is read afresh, so a window opened by an OnUpdate is stepped in this same pass.
        for (int i = 0; i < windows.Count;)
        {
            if (!windows[i].HasOpen)
            {
                windows.RemoveAt(i);
                continue;
            }

            windows[i].Obj?.OnUpdate();
            i++;
        }

        // An ad on screen takes the press first, as a phone's ad does before the game hears it.
        if (Controls.WentDown(Key.Back) && !LocalAdPresenter.TakeBackKey())
        {
            windows.Find(window => window.Obj is { isKeyClose: true })?.Close();
        }
    }
}
