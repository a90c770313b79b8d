/*
 * Puts one sprite into the draw list as a quad in the world, with Area giving both its shape and
 * its bounds.
 */
using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>A picture standing in the world, see-through, one world unit for every hundred of the picture's units.</summary>
public sealed class SpriteRenderer : Renderer
{
    public const float UnitsPerWorldUnit = 100;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal override bool IsSeeThrough => true;

    protected override Bounds LocalBounds =>
        Sprite is null ? default : new Bounds(new Vector3(Area.Center, 0), Area.Size.Length() / 2);

    /// <summary>
    /// Shifted so that the pivot falls on the object's origin: 200 by 100 units with pivot (0.5, 0)
    /// span x -1 to 1 and y 0 to 1.
    /// </summary>
    private Rect Area =>
        Sprite is null ? default : new Rect(-Sprite.Pivot * Sprite.Size / UnitsPerWorldUnit, Sprite.Size / UnitsPerWorldUnit);

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        Color tint = SharedMaterial is { } look ? Color * look.Color : Color;
        // Without a material, or with any blend but additive, the sprite is drawn with alpha.
        list.Quad(Sprite.Texture, SharedMaterial?.Blend is Blend.Additive ? Blend.Additive : Blend.Alpha, Owner.LocalToWorld, Area, Sprite.Uv, tint);
    }
}
