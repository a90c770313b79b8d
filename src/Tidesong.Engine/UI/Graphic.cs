using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.UI;

/// <summary>A visual on a widget of a canvas: it has a colour and may catch the pointer.</summary>
public abstract class Graphic : Visual
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether a press on it lands here rather than on what lies below.</summary>
    public bool CatchesTouches { get; set; } = true;

    /// <summary>Whether a point of the screen falls on this graphic as it is drawn: inside its rectangle and every mask above it.</summary>
    public bool Covers(Vector2 screenPoint)
    {
        // A widget scaled to nothing, as a window that is about to pop in, covers nothing at all.
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out Matrix4x4 toLocal) || !Inherit().Clip.Contains(screenPoint))
        {
            return false;
        }

        return Widget.Rect.Contains(Vector3.Transform(new Vector3(screenPoint, 0), toLocal).AsVector2());
    }

    /// <summary>Whether a press here is caught: it is caught by a graphic that takes touches and that no group lets through.</summary>
    public bool Catches(Vector2 screenPoint) => CatchesTouches && Inherit().BlocksTouches && Covers(screenPoint);

    protected internal sealed override void Draw(DrawList list)
    {
        Inherited inherited = Inherit();
        Color color = Color.WithAlpha(Color.A * inherited.Alpha);
        if (color.A <= 0 || inherited.Clip.Width <= 0 || inherited.Clip.Height <= 0)
        {
            return;
        }

        list.Clip(inherited.Clip);
        Paint(list, color);
    }

    /// <summary>Adds the graphic to the list in its final colour; the clip is already set.</summary>
    protected abstract void Paint(DrawList list, Color color);

    // Groups and masks above, walked afresh so that nothing needs telling when one is added or moved. A group fades a
    // lifted piece with its window, but a mask clips nothing beyond a canvas that sorts by its own order.
    private Inherited Inherit()
    {
        var inherited = new Inherited(1, Screen.Rect, true);
        bool clips = true;
        for (SceneObject? place = Owner; place is not null; place = place.Parent)
        {
            inherited = Through(place, inherited, clips);
            clips &= place.Get<Canvas>() is not { IsRunning: true, OverrideSorting: true };
        }

        return inherited;
    }

    private static Inherited Through(SceneObject place, Inherited inherited, bool clips)
    {
        for (int i = 0; i < place.Components.Count; i++)
        {
            inherited = place.Components[i] switch
            {
                CanvasGroup { IsRunning: true } group => inherited with
                {
                    Alpha = inherited.Alpha * group.Alpha,
                    BlocksTouches = inherited.BlocksTouches && group.BlocksTouches,
                },
                RectMask { IsRunning: true } mask when clips => inherited with { Clip = inherited.Clip.Intersect(mask.Widget.ScreenRect) },
                _ => inherited,
            };
        }

        return inherited;
    }

    private readonly record struct Inherited(float Alpha, Rect Clip, bool BlocksTouches);
}
