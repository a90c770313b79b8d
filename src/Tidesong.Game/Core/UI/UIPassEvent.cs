using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.UI;

/// <summary>Hands a click on its object on to another object, as if the finger had landed there, and tells its owner.</summary>
public sealed class UIPassEvent : Component, IPointerClickHandler
{
    public SceneObject? executeObj;
    public Action? funcOnExecute;

    private readonly List<Graphic> hits = [];

    public void SetExecuteObj(SceneObject? target) => executeObj = target;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (executeObj is { } target)
        {
            foreach (IPointerClickHandler handler in target.Components.OfType<IPointerClickHandler>())
            {
                handler.OnPointerClick(pointer);
            }
        }

        funcOnExecute?.Invoke();
    }

    /// <summary>Runs <paramref name="handler"/> on the target wherever it lies under the finger, below whatever covers it.</summary>
    public void PassEvent<T>(PointerEvent data, Action<T, PointerEvent> handler)
        where T : class
    {
        hits.Clear();
        World.Current.Graphics.Canvases.RaycastAll(data.Position, hits);
        foreach (Graphic hit in hits)
        {
            if (hit.Owner != executeObj)
            {
                continue;
            }

            funcOnExecute?.Invoke();
            foreach (T target in hit.Owner.Components.OfType<T>())
            {
                handler(target, data);
            }
        }
    }
}
