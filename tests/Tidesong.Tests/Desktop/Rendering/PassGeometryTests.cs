/*
 * Checks the arithmetic by which PassGeometry turns the game's units into pixels, with no drawing
 * involved. OnScreen gives a pass at the window's resolution, and Lowered derives from its
 * viewport a smaller picture with its own origin. Clip and TargetPixels then size scissor
 * rectangles and render textures. Expected values are worked out by hand from the window's scale,
 * with y running upwards from the bottom.
 */
using System.Numerics;
using Tidesong.Desktop.Rendering;
using Tidesong.Desktop.Window;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Desktop.Rendering;

public sealed class PassGeometryTests
{
    // 1.5 pixels a unit, with no bars.
    private static readonly Letterbox Window = new(1080, 1920);

    [Fact]
    public void A_camera_at_half_resolution_draws_a_quarter_of_the_pixels_and_lands_where_it_would_have()
    {
        // At 1.5 pixels a unit, 720 × 640 units make 1080 × 960 pixels. Half scale halves each
        // side to 540 × 480, a quarter of the pixels.
        var lowerHalf = new Rect(0, 0, 720, 640);
        PassGeometry full = PassGeometry.OnScreen(lowerHalf, Window, Vector2.Zero);

        PassGeometry half = PassGeometry.Lowered(lowerHalf, full.Viewport, pixelScale: 0.5f, Window.Scale);

        Assert.Equal(new PixelRect(0, 0, 1080, 960), full.Viewport);
        Assert.Equal(new PixelRect(0, 0, 540, 480), half.Viewport);

        // The same point of the screen sits at the same share of each picture.
        var point = new Vector2(180, 480);
        // In the full picture the point is pixel (270, 720) of 1080 × 960, and in the lowered one
        // (135, 360) of 540 × 480. Both are the share (0.25, 0.75).
        Assert.Equal(Share(full, point), Share(half, point));
    }

    [Fact]
    public void A_lowered_camera_over_the_top_of_the_screen_starts_its_own_picture_at_its_corner()
    {
        var upperHalf = new Rect(0, 640, 720, 640);
        PassGeometry full = PassGeometry.OnScreen(upperHalf, Window, Vector2.Zero);

        PassGeometry half = PassGeometry.Lowered(upperHalf, full.Viewport, pixelScale: 0.5f, Window.Scale);

        Assert.Equal(new PixelRect(0, 960, 1080, 960), full.Viewport);
        Assert.Equal(new PixelRect(0, 0, 540, 480), half.Clip(upperHalf));
        // The lowered pass has 0.75 pixels a unit and counts from the camera's corner at y = 640.
        // So x is 360 × 0.75 = 270 and y is (960 - 640) × 0.75 = 240.
        Assert.Equal(new PixelRect(270, 240, 270, 240), half.Clip(new Rect(360, 960, 360, 320)));
    }

    [Theory]
    [InlineData(0, 0, 720, 1280, 0, 0, 1080, 1920)]
    [InlineData(100, 200, 50, 20, 150, 300, 75, 30)]
    [InlineData(-50, -50, 100, 100, 0, 0, 75, 75)] // a clip beyond the screen is cut to it
    public void A_clip_covers_the_pixels_of_its_rectangle_inside_the_viewport(
        float x, float y, float width, float height, int pixelX, int pixelY, int pixelWidth, int pixelHeight)
    {
        PassGeometry screen = PassGeometry.OnScreen(Screen.Rect, Window, Vector2.Zero);

        PixelRect clip = screen.Clip(new Rect(x, y, width, height));

        Assert.Equal(new PixelRect(pixelX, pixelY, pixelWidth, pixelHeight), clip);
    }

    [Fact]
    public void A_clip_off_the_screen_leaves_nothing_to_draw_in()
    {
        PixelRect clip = PassGeometry.OnScreen(Screen.Rect, Window, Vector2.Zero).Clip(new Rect(800, 0, 100, 100));

        // The clip starts at 800, past the screen's width of 720. The product is zero if either
        // side is, so the test does not depend on where the empty rectangle lies.
        Assert.Equal(0, clip.Width * clip.Height);
    }

    [Fact]
    public void The_shake_moves_the_whole_pass_and_its_clips_together()
    {
        // This window has one pixel a unit, so the shake of (4, -3) can be read straight off the
        // results: 100 + 4 = 104 and 100 - 3 = 97, with sizes unchanged.
        PassGeometry still = PassGeometry.OnScreen(Screen.Rect, new Letterbox(720, 1280), Vector2.Zero);
        PassGeometry shaken = PassGeometry.OnScreen(Screen.Rect, new Letterbox(720, 1280), new Vector2(4, -3));
        var button = new Rect(100, 100, 200, 80);

        Assert.Equal(still.Viewport with { X = 4, Y = -3 }, shaken.Viewport);
        Assert.Equal(still.Clip(button) with { X = 104, Y = 97 }, shaken.Clip(button));
    }

    /// <summary>
    /// Size, scale and density multiply: 512 × 0.5 × 1.5 = 384. The product is held between one
    /// pixel (100 × 0.001 is only 0.1) and LargestSide, which 4000 × 2 exceeds.
    /// </summary>
    [Theory]
    [InlineData(512, 1, 1, 512)]
    [InlineData(512, 0.5f, 1.5f, 384)] // a lowered scale and a dense window
    [InlineData(100, 0.001f, 1, 1)]
    [InlineData(4000, 1, 2, SvgRasterizer.LargestSide)]
    public void A_render_texture_gets_its_size_at_its_scale_and_the_window_density(float size, float scale, float density, int pixels) =>
        Assert.Equal((pixels, pixels), PassGeometry.TargetPixels(new Vector2(size), scale, density));

    /// <summary>
    /// Gives a point's place in a pass as a fraction of its viewport. Equal fractions in two passes
    /// mean that stretching one picture over the other puts the point in the same spot.
    /// </summary>
    private static Vector2 Share(PassGeometry pass, Vector2 units)
    {
        Vector2 pixel = pass.Offset + units * pass.PixelsPerUnit;
        return (pixel - new Vector2(pass.Viewport.X, pass.Viewport.Y)) / new Vector2(pass.Viewport.Width, pass.Viewport.Height);
    }
}
