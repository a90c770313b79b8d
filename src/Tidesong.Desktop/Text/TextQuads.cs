using System.Numerics;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Text;

/// <summary>Turns a text run into one textured quad a glyph, rasterised at the size in pixels that it is shown at.</summary>
public sealed class TextQuads(GlyphAtlas atlas)
{
    // Round the quad from its lower left corner, as the draw list's quads go.
    private static readonly Vector2[] Corners = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX];

    /// <returns>False when the atlas ran full; nothing is added then.</returns>
    /// <param name="onPixels">Whether the run's units are screen units on the window's pixel grid, as in a flat pass.</param>
    public bool TryAppend(in TextRun run, ReadOnlySpan<PlacedGlyph> glyphs, float pixelsPerUnit, List<Vertex> into, bool onPixels = false)
    {
        TextPaint paint = run.Paint;
        float runScale = new Vector3(run.Transform.M11, run.Transform.M12, run.Transform.M13).Length();
        int pixelSize = Math.Max(1, (int)MathF.Round(paint.Size * runScale * pixelsPerUnit));
        int blurPixels = (int)MathF.Round(paint.Blur * pixelSize);

        // The glyphs are rasterised at a whole number of pixels, so the quads take that size's own proportions.
        float unitsPerPixel = paint.Size / pixelSize;

        // Upright text lands on whole pixels, where the atlas's sharp edges stay sharp.
        bool upright = onPixels && run.Transform.M12 == 0 && run.Transform.M21 == 0;
        int start = into.Count;
        foreach (PlacedGlyph placed in glyphs)
        {
            if (!atlas.TryGet(new GlyphKey(placed.Glyph, paint.Weight, pixelSize, blurPixels), out AtlasGlyph glyph))
            {
                into.RemoveRange(start, into.Count - start);
                return false;
            }

            if (!glyph.IsBlank)
            {
                Vector2 min = placed.Pen + glyph.Min * unitsPerPixel;
                if (upright)
                {
                    min = Snap(min, run.Transform, pixelsPerUnit);
                }

                Append(into, run.Transform, min, glyph.Size * unitsPerPixel, glyph.Uv, paint.Color);
            }
        }

        return true;
    }

    /// <summary>Moves a corner of the run's space so that it falls on a whole pixel of the screen.</summary>
    private static Vector2 Snap(Vector2 corner, in Matrix4x4 transform, float pixelsPerUnit)
    {
        Vector2 scale = new(transform.M11, transform.M22);
        if (scale.X == 0 || scale.Y == 0)
        {
            return corner;
        }

        Vector2 onScreen = Vector2.Transform(corner, transform) * pixelsPerUnit;
        Vector2 snapped = new(MathF.Round(onScreen.X), MathF.Round(onScreen.Y));
        return corner + (snapped - onScreen) / pixelsPerUnit / scale;
    }

    private static void Append(List<Vertex> into, Matrix4x4 transform, Vector2 min, Vector2 size, Rect uv, Color color)
    {
        foreach (Vector2 share in Corners)
        {
            into.Add(new Vertex(Vector3.Transform(new Vector3(min + size * share, 0), transform), uv.At(share), color));
        }
    }
}
