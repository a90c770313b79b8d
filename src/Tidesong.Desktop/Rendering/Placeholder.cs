/*
 * Builds a whole frame in the draw list: Fill empties the list, stacks quads whose corner colours
 * blend into a sky, then adds the title twice, first as its own shadow. LayOut sets the title's
 * glyphs on a line that starts at zero, and Fill centres that line with a matrix.
 */
using System.Numerics;
using System.Text;
using Tidesong.Engine.Graphics;

namespace Tidesong.Desktop.Rendering;

/// <summary>What the window shows while the game has no scene to draw: the dusk sky and the game's name.</summary>
internal static class Placeholder
{
    private const string Title = "Tidesong";
    private const float TitleSize = 120;

    // The sky from the top down to the horizon.
    private static readonly Color[] Sky = [Color.Hex(0x27306E), Color.Hex(0x6A55B0), Color.Hex(0xF08F8A), Color.Hex(0xFFD79A)];

    public static void Fill(DrawList list, IFontMetrics fonts)
    {
        list.Clear();
        list.Begin(View.Flat with { ClearColor = Sky[^1] });
        // Four colours bound three bands, so each band takes a third of the height.
        float band = Screen.Height / (Sky.Length - 1f);
        for (int i = 0; i < Sky.Length - 1; i++)
        {
            float top = Screen.Height - i * band;
            float bottom = top - band;
            // Neighbouring bands have the same colour at their common edge, so the gradient shows
            // no seam. The corners go round the quad, as the triangles of QuadBuffer need.
            list.Quad(
                null,
                Blend.Alpha,
                new Vertex(new Vector3(0, bottom, 0), Vector2.Zero, Sky[i + 1]),
                new Vertex(new Vector3(0, top, 0), Vector2.Zero, Sky[i]),
                new Vertex(new Vector3(Screen.Width, top, 0), Vector2.Zero, Sky[i]),
                new Vertex(new Vector3(Screen.Width, bottom, 0), Vector2.Zero, Sky[i + 1]));
        }

        PlacedGlyph[] glyphs = LayOut(fonts);
        // The line ends at the last glyph's pen plus its advance; without glyphs the width is
        // zero.
        float width = glyphs.Length == 0 ? 0 : glyphs[^1].Pen.X + fonts.Advance(glyphs[^1].Glyph, FontWeight.ExtraBold) * TitleSize;
        var centre = Matrix4x4.CreateTranslation((Screen.Width - width) / 2, Screen.Height * 0.6f, 0);
        // Y grows upward, so the shadow sits 4 to the right and 8 down. It goes in first, for the
        // title to lie over it.
        list.Text(glyphs, new TextPaint(FontWeight.ExtraBold, TitleSize, Color.Hex(0x12203F, 0.45f), Blur: 0.06f), centre * Matrix4x4.CreateTranslation(4, -8, 0));
        list.Text(glyphs, new TextPaint(FontWeight.ExtraBold, TitleSize, Color.Hex(0xFFF6E5)), centre);
    }

    private static PlacedGlyph[] LayOut(IFontMetrics fonts)
    {
        var glyphs = new List<PlacedGlyph>();
        float pen = 0;
        foreach (Rune glyph in Title.EnumerateRunes())
        {
            glyphs.Add(new PlacedGlyph(glyph, new Vector2(pen, 0)));
            pen += fonts.Advance(glyph, FontWeight.ExtraBold) * TitleSize;
        }

        return [.. glyphs];
    }
}
