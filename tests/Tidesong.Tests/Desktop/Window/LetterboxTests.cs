/*
 * Checks how a Letterbox fits the 720 by 1280 screen into a window of another shape, and how a
 * click finds its way back to a screen point. Each test builds one from a window size alone, with
 * no world or real window. The scale comes from the tighter direction, and the space left over in
 * the other becomes bars.
 */
using System.Numerics;
using Tidesong.Desktop.Window;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Desktop.Window;

public sealed class LetterboxTests
{
    /// <summary>
    /// For 1000 by 1280 the ratios are 1.39 and 1, so the scale is 1 and the spare 280 pixels make
    /// two bars of 140. For 541 the half pixel of offset is dropped to 0.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1, 0, 0)]
    [InlineData(1080, 1920, 1.5, 0, 0)]
    [InlineData(1000, 1280, 1, 140, 0)] // too wide: bars left and right
    [InlineData(720, 1600, 1, 0, 160)] // too tall: bars above and below
    [InlineData(541, 960, 0.75, 0, 0)] // an odd pixel of bar stays on one side, on a whole pixel
    public void The_screen_fills_the_window_as_far_as_it_fits_and_is_centred(int width, int height, float scale, float offsetX, float offsetY)
    {
        var letterbox = new Letterbox(width, height);

        Assert.Equal(scale, letterbox.Scale, 1e-4f);
        Assert.Equal(new Vector2(offsetX, offsetY), letterbox.Offset);
        PixelRect screen = letterbox.ToPixels(Screen.Rect);
        Assert.InRange(screen.X + screen.Width, 0, width);
        Assert.InRange(screen.Y + screen.Height, 0, height);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1080, 1920)]
    [InlineData(1000, 1280)]
    [InlineData(720, 1600)]
    public void A_click_maps_back_to_the_screen_point_drawn_under_it(int width, int height)
    {
        var letterbox = new Letterbox(width, height);
        Vector2[] points = [new(0, 0), new(720, 1280), new(360, 640), new(100, 1200)];

        foreach (Vector2 point in points)
        {
            // Drawn from the lower left, clicked from the upper left.
            Vector2 drawn = letterbox.Offset + point * letterbox.Scale;
            Vector2 clicked = new(drawn.X, height - drawn.Y);

            Vector2 mapped = letterbox.ToUnits(clicked);
            Assert.Equal(point.X, mapped.X, 1e-3f);
            Assert.Equal(point.Y, mapped.Y, 1e-3f);
        }
    }

    [Fact]
    public void A_click_on_a_bar_lies_off_the_screen()
    {
        var letterbox = new Letterbox(1000, 1280);

        // The bar is 140 wide at scale 1, so x = 70 maps to 70 - 140 = -70: the result is not
        // clamped to the screen.
        Vector2 onLeftBar = letterbox.ToUnits(new Vector2(70, 640));

        Assert.True(onLeftBar.X < 0);
    }
}
