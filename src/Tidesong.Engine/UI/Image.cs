/*
 * Paints one sprite in the way that Kind selects. Graphic.Draw calls Paint once the clip is set
 * and the colour has been faded by the groups above. Paint reads the properties afresh each time,
 * so a change shows at the next drawing without any notice. Without a sprite it still draws, with
 * a null texture and the unit UV rectangle.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

/// <summary>A sprite drawn over its widget's rectangle: plainly, nine-sliced, or filled part of the way.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public ImageKind Kind { get; set; }

    public FillMethod Fill { get; set; }

    /// <summary>0 to 1, for a filled image.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Draws the picture at its own aspect, as large as fits and centred, rather than stretched.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>
    /// Without a sprite the widget keeps the size it has.
    /// </summary>
    public void SetNativeSize() => Widget.Size = Sprite?.Size ?? Widget.Size;

    protected override void Paint(DrawList list, Color color)
    {
        Texture? texture = Sprite?.Texture;
        Rect uv = Sprite?.Uv ?? Rect.Unit;
        Rect rect = PreserveAspect && Sprite is { } sprite ? Fitted(Widget.Rect, sprite.Size) : Widget.Rect;
        Matrix4x4 transform = Owner.LocalToWorld;
        switch (Kind)
        {
            // A texture without a border has nothing to keep unstretched, so it falls through to
            // the plain quad, as does a missing one.
            case ImageKind.Sliced when texture is not null && texture.Border != Vector4.Zero:
                list.SlicedQuad(texture, Blend.Alpha, transform, rect, uv, texture.Border, Sprite!.Size, color);
                break;
            // Has to come before the general Filled case, which would cut a radial fill as a
            // straight one.
            case ImageKind.Filled when Fill == FillMethod.Radial:
                list.RadialQuad(texture, Blend.Alpha, transform, rect, uv, color, FillAmount, startDegrees: 0, clockwise: true);
                break;
            case ImageKind.Filled:
                if (FillAmount > 0)
                {
                    // Rectangle and UV are cut by the same share, so the picture is uncovered
                    // rather than squeezed. RightToLeft at 0.25 on a width of 200 draws from 150
                    // to 200 with the last quarter of the UV.
                    list.Quad(texture, Blend.Alpha, transform, Cut(rect, Fill, FillAmount), Cut(uv, Fill, FillAmount), color);
                }

                break;
            default:
                list.Quad(texture, Blend.Alpha, transform, rect, uv, color);
                break;
        }
    }

    private static Rect Cut(Rect whole, FillMethod fill, float amount) => fill switch
    {
        FillMethod.LeftToRight => whole with { Size = whole.Size with { X = whole.Width * amount } },
        FillMethod.RightToLeft => new Rect(whole.Min with { X = whole.Max.X - whole.Width * amount }, whole.Size with { X = whole.Width * amount }),
        FillMethod.BottomToTop => whole with { Size = whole.Size with { Y = whole.Height * amount } },
        _ => new Rect(whole.Min with { Y = whole.Max.Y - whole.Height * amount }, whole.Size with { Y = whole.Height * amount }),
    };

    /// <summary>
    /// The smaller ratio wins, so neither side overflows: a 50 by 50 picture in a room of 200 by
    /// 100 is scaled by 2 to 100 by 100 and centred.
    /// </summary>
    private static Rect Fitted(Rect room, Vector2 picture)
    {
        float scale = MathF.Min(room.Width / picture.X, room.Height / picture.Y);
        Vector2 size = picture * scale;
        return new Rect(room.Center - size / 2, size);
    }
}
