using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.UI.Layout;

namespace Tidesong.Engine.UI;

/// <summary>The running canvases, back to front, and the layouts inside them.</summary>
public sealed class CanvasStack
{
    private readonly List<Canvas> canvases = [];
    private readonly LayoutPass layouts = new();
    private long sequence;

    /// <summary>The canvases back to front, as they were drawn last.</summary>
    public IReadOnlyList<Canvas> All => canvases;

    internal LayoutPass Layouts => layouts;

    /// <summary>The topmost graphic that catches a press at a point of the screen, or null when it would reach the scene.</summary>
    /// <remarks>Canvases are asked in the reverse of drawing order: those over every camera, then each camera's, the last drawn first.</remarks>
    public Graphic? Raycast(Vector2 screenPoint) => Cast(screenPoint, all: null);

    /// <summary>Every graphic that catches a press at a point, topmost first, into a list that the caller keeps.</summary>
    public void RaycastAll(Vector2 screenPoint, List<Graphic> hits)
    {
        hits.Clear();
        Cast(screenPoint, hits);
    }

    internal long Add(Canvas canvas)
    {
        canvases.Add(canvas);
        return ++sequence;
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Runs the layouts and sorts the canvases, once a frame before they are drawn.</summary>
    internal void Arrange()
    {
        layouts.Run();
        Sort();
    }

    /// <summary>Draws a camera's canvases in a flat pass of their own; for null, those that lie over every camera.</summary>
    internal void Draw(DrawList list, Camera? camera)
    {
        bool hasBegun = false;
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas canvas = canvases[i];
            if (DrawnBy(canvas) != camera || canvas.VisualCount == 0)
            {
                continue;
            }

            if (!hasBegun)
            {
                list.Begin(View.Flat with { ClearDepth = false });
                hasBegun = true;
            }

            canvas.Draw(list);
        }
    }

    private Graphic? Cast(Vector2 screenPoint, List<Graphic>? all)
    {
        Sort();
        Graphic? hit = CastDrawnBy(null, screenPoint, all);
        CameraList cameras = World.Current.Graphics.Cameras;
        for (int i = cameras.Count - 1; hit is null && i >= 0; i--)
        {
            // A camera that draws into a texture shows its canvases somewhere else than where they lie on the screen.
            if (cameras[i].Target is null)
            {
                hit = CastDrawnBy(cameras[i], screenPoint, all);
            }
        }

        return hit;
    }

    private Graphic? CastDrawnBy(Camera? camera, Vector2 screenPoint, List<Graphic>? all)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (DrawnBy(canvases[i]) == camera && canvases[i].Raycast(screenPoint, all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Camera? DrawnBy(Canvas canvas) => canvas.Camera is { IsRunning: true } camera ? camera : null;

    // Insertion sort: the order hardly ever changes, and this allocates nothing.
    private void Sort()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas moving = canvases[i];
            int j = i - 1;
            for (; j >= 0 && Compare(canvases[j], moving) > 0; j--)
            {
                canvases[j + 1] = canvases[j];
            }

            canvases[j + 1] = moving;
        }
    }

    private static int Compare(Canvas a, Canvas b)
    {
        int byOrder = a.EffectiveOrder.CompareTo(b.EffectiveOrder);
        return byOrder != 0 ? byOrder : a.Sequence.CompareTo(b.Sequence);
    }
}
