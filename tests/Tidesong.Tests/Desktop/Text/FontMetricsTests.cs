using System.Text;
using SkiaSharp;
using Tidesong.Desktop.Text;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Desktop.Text;

public sealed class FontMetricsTests(TypefaceFixture fonts) : IClassFixture<TypefaceFixture>
{
    private readonly SkiaFontMetrics metrics = new(fonts.Typefaces);

    [Fact]
    public void Layout_gets_the_real_advances_of_the_typeface()
    {
        Assert.True(Width("WWW", FontWeight.SemiBold) > 2 * Width("iii", FontWeight.SemiBold));
        Assert.True(Width("Tidesong", FontWeight.ExtraBold) > Width("Tidesong", FontWeight.SemiBold));

        // Open Sans SemiBold's digits share one advance, a little over half the size, so numbers do not jitter.
        float[] digits = [.. "0123456789".Select(digit => metrics.Advance(new Rune(digit), FontWeight.SemiBold))];
        Assert.All(digits, advance => Assert.Equal(digits[0], advance, 1e-4f));
        Assert.InRange(digits[0], 0.5f, 0.65f);
    }

    [Theory]
    [InlineData("潮")] // simplified Chinese
    [InlineData("體")] // traditional Chinese
    public void Chinese_glyphs_come_at_full_width_from_a_system_font_that_has_them(string glyph)
    {
        Rune rune = Rune.GetRuneAt(glyph, 0);
        SKTypeface? systemFont = SKFontManager.Default.MatchCharacter(rune.Value);

        SKTypeface chosen = fonts.Typefaces.For(rune, FontWeight.SemiBold);
        if (systemFont is null)
        {
            // CI installs such a font; a machine without any still draws the text, with Open Sans's box for the glyph.
            Assert.Contains("Open Sans", chosen.FamilyName);
            return;
        }

        using var font = new SKFont(chosen);
        Assert.True(font.ContainsGlyph(rune.Value), $"{chosen.FamilyName} has no {glyph}");
        Assert.InRange(metrics.Advance(rune, FontWeight.SemiBold), 0.9f, 1.1f);
    }

    private float Width(string text, FontWeight weight) => text.EnumerateRunes().Sum(rune => metrics.Advance(rune, weight));
}
