using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.UI;

// The harness measures glyphs as the estimate does: at size 32 a SemiBold "a" is 18.24 wide, a space 8.96 and a
// full-width glyph 32; a line is 1.362 sizes tall.
public class TextTests
{
    private const float A = 18.24f;
    private const float Space = 8.96f;

    [Theory]
    [InlineData("aaaa aaaa aaaa", 160, true, 2)]
    [InlineData("aaaa aaaa aaaa", 160, false, 1)]
    [InlineData("aaaa\naaaa", 600, true, 2)]
    [InlineData("aaaaaaaaaaaa", 160, true, 2)]
    [InlineData("你好你好你好", 100, true, 2)]
    [InlineData("", 100, true, 0)]
    public void Text_breaks_into_lines_that_fit_its_width(string value, float width, bool wrap, int lines)
    {
        using var world = new TestWorld();
        Text text = Label(value, new Vector2(width, 400), text => text.Wrap = wrap);

        PlacedGlyph[] glyphs = Drawn(world);

        Assert.Equal(lines, glyphs.Select(glyph => glyph.Pen.Y).Distinct().Count());
        if (wrap)
        {
            Assert.All(glyphs, glyph => Assert.InRange(glyph.Pen.X, text.Widget.Rect.Min.X, text.Widget.Rect.Max.X - 18));
        }
    }

    [Fact]
    public void A_wrapped_line_starts_with_its_word_and_not_with_a_space()
    {
        using var world = new TestWorld();
        Text text = Label("aaaa aaaa aaaa", new Vector2(160, 400), text => text.Alignment = new Vector2(0, 1));

        PlacedGlyph[] glyphs = Drawn(world);

        Assert.Equal(12, glyphs.Length);
        Assert.Equal(text.Widget.Rect.Min.X, glyphs[8].Pen.X, 3);
        Assert.Equal(new Vector2(2 * 4 * A + Space, 2 * 1.362f * 32), text.DrawnSize, new Vector2Comparer(0.01f));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 0)]
    public void Text_sits_in_its_rectangle_by_its_alignment(float x, float y)
    {
        using var world = new TestWorld();
        Text text = Label("aaaa", new Vector2(300, 200), text => text.Alignment = new Vector2(x, y));
        Rect rect = text.Widget.Rect;

        PlacedGlyph[] glyphs = Drawn(world);

        float left = glyphs[0].Pen.X;
        float right = glyphs[^1].Pen.X + A;
        float top = glyphs[0].Pen.Y + 1.069f * 32;
        float bottom = glyphs[0].Pen.Y - 0.293f * 32;
        Assert.Equal(x, (left - rect.Min.X) / (rect.Width - (right - left)), 3);
        Assert.Equal(y, (bottom - rect.Min.Y) / (rect.Height - (top - bottom)), 3);
    }

    [Fact]
    public void Shrinking_text_takes_the_largest_size_that_fits_and_never_goes_under_the_smallest()
    {
        using var world = new TestWorld();
        Text fits = Label("aaaa aaaa aaaa aaaa aaaa", new Vector2(200, 90), text => text.ShrinkToFit = true);
        Text hopeless = Label(string.Concat(Enumerable.Repeat("aaaa ", 60)), new Vector2(200, 90), text => text.ShrinkToFit = true);

        Assert.InRange(fits.DrawnFontSize, 20.5f, 31);
        Assert.True(fits.DrawnSize.X <= 200 && fits.DrawnSize.Y <= 90);
        (fits.ShrinkToFit, fits.FontSize) = (false, fits.DrawnFontSize + 1);
        Assert.True(fits.DrawnSize.Y > 90 || fits.DrawnSize.X > 200, "one size larger would not fit");
        Assert.Equal(20, hopeless.DrawnFontSize);
    }

    [Fact]
    public void Preferred_width_is_the_longest_paragraph_on_one_line()
    {
        using var world = new TestWorld();
        Text text = Label("aaaa aaaa\naa", new Vector2(50, 50));

        Assert.Equal(8 * A + Space, text.PreferredWidth, 3);
        text.Value = "aa";
        Assert.Equal(2 * A, text.PreferredWidth, 3);
    }

    [Fact]
    public void A_shadow_is_drawn_first_below_the_text_and_fades_with_it()
    {
        using var world = new TestWorld();
        Text text = Label("aa", new Vector2(100, 100), text =>
        {
            text.ShadowColor = Color.Black.WithAlpha(0.5f);
            text.Color = Color.White.WithAlpha(0.5f);
        });

        world.Step();

        TextRun[] runs = world.World.Graphics.DrawList.TextRuns.ToArray();
        Assert.Equal(2, runs.Length);
        Assert.Equal(0.25f, runs[0].Paint.Color.A, 3);
        Assert.True(runs[0].Paint.Blur > 0);
        Assert.Equal(runs[1].Transform.Translation - new Vector3(0, 3, 0), runs[0].Transform.Translation);
    }

    [Fact]
    public void Changing_the_text_lays_it_out_again()
    {
        using var world = new TestWorld();
        Text text = Label("aa", new Vector2(300, 100));
        Assert.Equal(2, Drawn(world).Length);

        text.Value = "aaaaa";

        Assert.Equal(5, Drawn(world).Length);
    }

    private static Text Label(string value, Vector2 size, Action<Text>? setUp = null)
    {
        Widget canvas = UiScene.Canvas();
        var widget = new Widget("Label") { SizeDelta = size };
        widget.SetParent(canvas);
        return widget.Add<Text>(text =>
        {
            text.Value = value;
            text.FontSize = 32;
            setUp?.Invoke(text);
        });
    }

    private static PlacedGlyph[] Drawn(TestWorld world)
    {
        world.Step();
        return world.World.Graphics.DrawList.Glyphs.ToArray();
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 value) => 0;
    }
}
