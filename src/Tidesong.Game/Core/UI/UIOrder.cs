using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.UI;

/// <summary>Draws its object above or below its neighbours: an order added to that of the canvas it sits in.</summary>
public sealed class UIOrder : Component
{
    public int order;

    /// <summary>A piece of interface, sorted by a canvas of its own; otherwise plain renderers, each sorted.</summary>
    public bool isUI = true;

    public int rootOrder;

    protected override void OnCreate()
    {
        for (SceneObject? place = Owner; place is not null; place = place.Parent)
        {
            if (place.Get<Canvas>() is { } canvas)
            {
                rootOrder = canvas.SortingOrder;
                return;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        int sorted = order + rootOrder;
        if (isUI)
        {
            Canvas canvas = Owner.Get<Canvas>() ?? Owner.Add<Canvas>();
            (canvas.OverrideSorting, canvas.SortingOrder) = (true, sorted);
            return;
        }

        foreach (Renderer renderer in Owner.GetAllInChildren<Renderer>(includeInactive: false))
        {
            renderer.SortingOrder = sorted;
        }
    }
}
