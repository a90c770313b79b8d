/*
 * Rasterises small SVG strings, parsed by VectorTexture, and checks the size, row order and alpha
 * of the resulting Pixels. Colours are read with Pixel and compared through ToleranceComparer,
 * which leaves room for rounding in blending.
 */
using Tidesong.Desktop.Rendering;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Desktop.Rendering;

public sealed class SvgRasterizerTests
{
    // Red above, half-transparent blue below.
    private const string TwoBands = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 20">
          <rect width="10" height="10" fill="#FF0000"/>
          <rect y="10" width="10" height="10" fill="#0000FF" fill-opacity="0.5"/>
        </svg>
        """;

    [Theory]
    [InlineData(1, 10, 20)]
    [InlineData(2, 20, 40)]
    [InlineData(1.5f, 15, 30)]
    public void A_drawing_is_rasterised_at_the_density_it_is_shown_at(float pixelsPerUnit, int width, int height)
    {
        Pixels pixels = SvgRasterizer.Rasterize(VectorTexture.Parse("bands", TwoBands), pixelsPerUnit);

        Assert.Equal((width, height), (pixels.Width, pixels.Height));
    }

    [Fact]
    public void Rows_go_bottom_up_with_premultiplied_alpha_as_textures_are_sampled()
    {
        Pixels pixels = SvgRasterizer.Rasterize(VectorTexture.Parse("bands", TwoBands), 2);

        // SVG counts y downwards, but row 0 is the bottom of the picture and so falls in the blue
        // band. Premultiplied at half opacity, blue and alpha both come to about 128 instead of
        // 255 and 128.
        Assert.Equal(new byte[] { 0, 0, 128, 128 }, Pixel(pixels, x: 10, row: 0), new ToleranceComparer(2));
        Assert.Equal(new byte[] { 255, 0, 0, 255 }, Pixel(pixels, x: 10, row: pixels.Height - 1), new ToleranceComparer(2));
    }

    [Fact]
    public void A_huge_drawing_is_held_to_a_size_every_graphics_card_loads()
    {
        var huge = VectorTexture.Parse("huge", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 5000 10"></svg>""");

        Pixels pixels = SvgRasterizer.Rasterize(huge, 2);

        // The drawing asks for 5000 × 2 = 10000 pixels across, so the width has to be cut to the
        // limit.
        Assert.Equal(SvgRasterizer.LargestSide, pixels.Width);
    }

    private static byte[] Pixel(Pixels pixels, int x, int row) => pixels.Rgba.AsSpan((row * pixels.Width + x) * 4, 4).ToArray();

    private sealed class ToleranceComparer(int tolerance) : IEqualityComparer<byte>
    {
        public bool Equals(byte a, byte b) => Math.Abs(a - b) <= tolerance;

        /// <summary>
        /// Bytes within the tolerance count as equal, and equal values must share a hash. A
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(byte value) => 0;
    }
}
