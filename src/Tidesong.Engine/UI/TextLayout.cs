using System.Numerics;
using System.Runtime.InteropServices;
using System.Text;
using Tidesong.Engine.Graphics;

namespace Tidesong.Engine.UI;

/// <summary>Breaks a text into lines and places its glyphs, in units of the widget's space. Reused, so it allocates once.</summary>
internal sealed class TextLayout
{
    // The typeface's extents as shares of the font size; a line is exactly as tall as both together.
    public const float Ascent = 1.069f;
    public const float Descent = 0.293f;
    public const float LineHeight = Ascent + Descent;

    private const int FirstFullWidthGlyph = 0x2E80;

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<float> advances = [];
    private readonly List<Line> lines = [];

    // Pen positions stay relative to their line's start until the block is aligned.
    private float pen;
    private int lineStart;
    private (int Glyph, float Pen) lastBreak;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The block's width, its widest line, and its height.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Lays the text out line by line, breaking lines that would be longer than <paramref name="maxWidth"/>.</summary>
    /// <remarks>Lines break after spaces and around full-width glyphs; a word longer than the line breaks where it must.</remarks>
    public void Run(string text, IFontMetrics fonts, FontWeight weight, float size, float maxWidth, float lineSpacing)
    {
        glyphs.Clear();
        advances.Clear();
        lines.Clear();
        (pen, lineStart, lastBreak) = (0, 0, (-1, 0));
        bool afterWrap = false;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                EndLine();
                afterWrap = false;
                continue;
            }

            float advance = fonts.Advance(rune, weight) * size;
            if (Rune.IsWhiteSpace(rune))
            {
                if (!afterWrap || glyphs.Count > lineStart)
                {
                    pen += advance;
                    lastBreak = (glyphs.Count, pen);
                }

                continue;
            }

            bool isWide = rune.Value >= FirstFullWidthGlyph;
            if (isWide && glyphs.Count > lineStart)
            {
                lastBreak = (glyphs.Count, pen);
            }

            if (pen + advance > maxWidth && glyphs.Count > lineStart)
            {
                Wrap();
                afterWrap = true;
            }

            glyphs.Add(new PlacedGlyph(rune, new Vector2(pen, 0)));
            advances.Add(advance);
            pen += advance;
            if (isWide)
            {
                lastBreak = (glyphs.Count, pen);
            }
        }

        EndLine();
        Measure(size, lineSpacing);
    }

    /// <summary>Moves the block into a rectangle at a share of its free room, each line aligned alike.</summary>
    public void Align(Rect rect, Vector2 alignment, float size, float lineSpacing)
    {
        float top = rect.Max.Y - (rect.Height - Size.Y) * (1 - alignment.Y);
        float step = LineHeight * size * lineSpacing;
        Span<PlacedGlyph> placed = CollectionsMarshal.AsSpan(glyphs);
        for (int i = 0; i < lines.Count; i++)
        {
            Line line = lines[i];
            float left = rect.Min.X + (rect.Width - line.Width) * alignment.X;
            float baseline = top - Ascent * size - i * step;
            for (int g = line.First; g < line.End; g++)
            {
                placed[g] = placed[g] with { Pen = new Vector2(left + placed[g].Pen.X, baseline) };
            }
        }
    }

    private void Wrap()
    {
        if (lastBreak.Glyph <= lineStart)
        {
            EndLine();
            return;
        }

        int breakAt = lastBreak.Glyph;
        float shift = breakAt < glyphs.Count ? glyphs[breakAt].Pen.X : pen;
        lines.Add(new Line(lineStart, breakAt, WidthOf(lineStart, breakAt)));
        Span<PlacedGlyph> placed = CollectionsMarshal.AsSpan(glyphs);
        for (int g = breakAt; g < placed.Length; g++)
        {
            placed[g] = placed[g] with { Pen = placed[g].Pen with { X = placed[g].Pen.X - shift } };
        }

        lineStart = breakAt;
        pen -= shift;
        lastBreak = (-1, 0);
    }

    private void EndLine()
    {
        lines.Add(new Line(lineStart, glyphs.Count, WidthOf(lineStart, glyphs.Count)));
        (pen, lineStart, lastBreak) = (0, glyphs.Count, (-1, 0));
    }

    // A line ends at its last glyph, not at the spaces after it.
    private float WidthOf(int first, int end) => end > first ? glyphs[end - 1].Pen.X + advances[end - 1] : 0;

    private void Measure(float size, float lineSpacing)
    {
        float widest = 0;
        foreach (Line line in lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        Size = new Vector2(widest, (LineHeight + (lines.Count - 1) * LineHeight * lineSpacing) * size);
    }

    private readonly record struct Line(int First, int End, float Width);
}
