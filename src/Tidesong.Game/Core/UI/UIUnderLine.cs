using System.Text;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Core.UI;

/// <summary>A line under a text as long as the text is wide, and kept so while the text changes when asked to.</summary>
public sealed class UIUnderLine : Component
{
    public Text? target;
    public Widget? line;
    public bool checkInUpdate;
    public string lastText = "";

    /// <summary>The width of a text in its font, size and weight: the sum of the advances of the glyphs it has.</summary>
    public static float Measure(Text text)
    {
        float width = 0;
        foreach (Rune glyph in text.Value.EnumerateRunes())
        {
            width += Math.Max(0, World.Current.Setup.Fonts.Advance(glyph, text.Weight)) * text.FontSize;
        }

        return width;
    }

    protected override void OnFirstFrame()
    {
        lastText = target?.Value ?? "";
        SetLine();
    }

    protected override void OnFrame()
    {
        if (checkInUpdate && target is { } text && text.Value != lastText)
        {
            SetLine();
            lastText = text.Value;
        }
    }

    private void SetLine()
    {
        if (target is { } text && line is { } under)
        {
            under.SizeDelta = under.SizeDelta with { X = Measure(text) };
        }
    }
}
