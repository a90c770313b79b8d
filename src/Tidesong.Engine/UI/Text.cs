using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.UI.Layout;

namespace Tidesong.Engine.UI;

/// <summary>
/// A text inside its widget's rectangle. It wraps at the rectangle's width, shrinks towards <see cref="MinFontSize"/>
/// when told to and it would not fit, and may cast a soft shadow. It is laid out again only when something changes.
/// </summary>
public sealed class Text : Graphic, ILayoutSource
{
    private readonly TextLayout drawn = new();
    private readonly TextLayout measured = new();
    private Look laidOut;
    private (Look Question, Vector2 Size) unbroken;
    private (Look Question, Vector2 Size) broken;

    public Text() => CatchesTouches = false;

    /// <summary>Null reads as no text.</summary>
    public string Value { get; set => field = value ?? ""; } = "";

    public FontWeight Weight { get; set; } = FontWeight.SemiBold;

    public float FontSize { get; set; } = 32;

    /// <summary>The smallest size that shrinking goes down to.</summary>
    public float MinFontSize { get; set; } = 20;

    /// <summary>Where the text sits in its rectangle, as a share: (0.5, 0.5) centres it, (0, 1) is the top left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wrap { get; set; } = true;

    public bool ShrinkToFit { get; set; }

    /// <summary>The distance from one line to the next, as a share of the usual.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>The colour of a soft shadow under the text; clear for none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>In screen units, down and to the right when positive.</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, 3);

    /// <summary>The font size that the text is drawn at, after any shrinking.</summary>
    public float DrawnFontSize
    {
        get
        {
            Relayout();
            return laidOut.DrawnSize;
        }
    }

    /// <summary>The size of the text as it is laid out in its rectangle.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            Relayout();
            return drawn.Size;
        }
    }

    /// <summary>The width of the text on one line per paragraph, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The width unbroken, and the height when broken at the widget's current width.</summary>
    public Vector2 PreferredSize => new(PreferredWidth, Measure(Wrap ? Widget.Size.X : float.PositiveInfinity).Y);

    internal ReadOnlySpan<PlacedGlyph> Glyphs
    {
        get
        {
            Relayout();
            return drawn.Glyphs;
        }
    }

    protected override void Paint(DrawList list, Color color)
    {
        Relayout();
        if (drawn.Glyphs.IsEmpty)
        {
            return;
        }

        var paint = new TextPaint(Weight, laidOut.DrawnSize, color);
        if (ShadowColor.A > 0)
        {
            Matrix4x4 shadowed = Owner.LocalToWorld;
            shadowed.Translation += new Vector3(ShadowOffset.X, -ShadowOffset.Y, 0);
            list.Text(drawn.Glyphs, paint with { Color = ShadowColor.WithAlpha(ShadowColor.A * color.A), Blur = 0.08f }, shadowed);
        }

        list.Text(drawn.Glyphs, paint, Owner.LocalToWorld);
    }

    // Layouts ask every frame; the answer is kept for as long as the question stays the same.
    private Vector2 Measure(float maxWidth)
    {
        var question = new Look(Value, Weight, FontSize, 0, default, Wrap, false, LineSpacing, new Rect(0, 0, maxWidth, 0), 0);
        ref (Look Question, Vector2 Size) answer = ref float.IsPositiveInfinity(maxWidth) ? ref unbroken : ref broken;
        if (question != answer.Question)
        {
            measured.Run(Value, World.Current.Setup.Fonts, Weight, FontSize, maxWidth, LineSpacing);
            answer = (question, measured.Size);
        }

        return answer.Size;
    }

    private void Relayout()
    {
        Rect rect = Widget.Rect;
        var look = new Look(Value, Weight, FontSize, MinFontSize, Alignment, Wrap, ShrinkToFit, LineSpacing, rect, 0);
        if (look == laidOut with { DrawnSize = 0 })
        {
            return;
        }

        IFontMetrics fonts = World.Current.Setup.Fonts;
        float maxWidth = Wrap ? rect.Width : float.PositiveInfinity;
        float size = FontSize;
        drawn.Run(Value, fonts, Weight, size, maxWidth, LineSpacing);
        while (ShrinkToFit && size > MinFontSize && !Fits(drawn.Size, rect.Size))
        {
            size = MathF.Max(MinFontSize, size - 1);
            drawn.Run(Value, fonts, Weight, size, maxWidth, LineSpacing);
        }

        drawn.Align(rect, Alignment, size, LineSpacing);
        laidOut = look with { DrawnSize = size };
    }

    private static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X + 0.01f && size.Y <= room.Y + 0.01f;

    // Everything that the glyphs' places follow from; the layout is redone when any of it changes.
    private readonly record struct Look(
        string? Value,
        FontWeight Weight,
        float Size,
        float MinSize,
        Vector2 Alignment,
        bool Wrap,
        bool Shrink,
        float LineSpacing,
        Rect Rect,
        float DrawnSize);
}
