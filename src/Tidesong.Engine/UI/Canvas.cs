using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>
/// A flat layer of graphics in screen units, drawn in the order of its tree. Canvases are drawn by sorting order and
/// then in the order they started, so a window opened later lies on top of one of the same order.
/// </summary>
public sealed class Canvas : Component, IStage
{
    private readonly List<Visual> visuals = [];
    private bool isSorted = true;

    /// <summary>The camera that draws it, after its own picture; without one it is drawn over everything.</summary>
    public Camera? Camera { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>For a canvas inside another: whether it sorts by its own order rather than its parent's.</summary>
    public bool OverrideSorting { get; set; }

    /// <summary>The sorting order it is drawn by.</summary>
    public int EffectiveOrder => OverrideSorting || ParentCanvas is not { } parent ? SortingOrder : parent.EffectiveOrder;

    internal long Sequence { get; private set; }

    internal int VisualCount => visuals.Count;

    private Canvas? ParentCanvas => Owner.Parent?.GetInParents<Canvas>();

    void IStage.Add(Visual visual)
    {
        visuals.Add(visual);
        isSorted = false;
    }

    void IStage.Remove(Visual visual) => visuals.Remove(visual);

    /// <summary>The topmost graphic that catches a press at a point, or with a list, every one of them added to it.</summary>
    internal Graphic? Raycast(System.Numerics.Vector2 screenPoint, List<Graphic>? all)
    {
        Sort();
        for (int i = visuals.Count - 1; i >= 0; i--)
        {
            if (visuals[i] is Graphic { IsRunning: true } graphic && graphic.Catches(screenPoint))
            {
                if (all is null)
                {
                    return graphic;
                }

                all.Add(graphic);
            }
        }

        return null;
    }

    internal void Draw(DrawList list)
    {
        Sort();
        for (int i = 0; i < visuals.Count; i++)
        {
            visuals[i].Draw(list);
        }
    }

    protected override void OnEnable()
    {
        if (Owner is Scenes.Widget widget && Owner.Parent is not Scenes.Widget && Owner.Get<CanvasScaler>() is null)
        {
            widget.FillParent();
        }

        Sequence = World.Current.Graphics.Canvases.Add(this);

        // A canvas added under running graphics, to lift them above others, takes them over from the canvas above.
        foreach (Visual visual in Owner.GetAllInChildren<Visual>())
        {
            if (visual.IsRunning && visual.Stage != this && visual.Owner.GetInParents<Canvas>() == this)
            {
                visual.Restage();
            }
        }
    }

    protected override void OnDisable() => World.Current.Graphics.Canvases.Remove(this);

    private void Sort()
    {
        if (!isSorted)
        {
            visuals.Sort(static (a, b) => SceneObject.CompareOrder(a.Owner, b.Owner));
            isSorted = true;
        }
    }
}
