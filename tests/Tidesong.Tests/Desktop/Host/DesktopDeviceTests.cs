/*
 * Two effects of the desktop device are checked: a vibration, which moves the shared shake's
 * offset for a short time, and the renderer's name, which decides the quality a new game starts
 * with.
 */
using Tidesong.Desktop.Host;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Desktop.Host;

public sealed class DesktopDeviceTests
{
    [Fact]
    public void Vibrating_shakes_the_picture_for_a_moment_and_then_it_stands_still()
    {
        var shake = new Shake();
        var device = new DesktopDevice(shake);

        device.Vibrate();
        shake.Advance(1 / 60f);
        (float x, float y) = shake.Offset;
        // Both axes are summed without their signs, so a shake in any direction counts.
        Assert.True(MathF.Abs(x) + MathF.Abs(y) > 1, "the picture should move by more than a unit");

        // With the frame before, this makes 13 frames or about 0.22 seconds, by which time the
        // offset must be exactly zero.
        for (int frame = 0; frame < 12; frame++)
        {
            shake.Advance(1 / 60f);
        }

        Assert.Equal((0f, 0f), shake.Offset);
    }

    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 1)]
    [InlineData("softpipe", 1)]
    [InlineData("Google SwiftShader", 1)]
    [InlineData("Apple Software Renderer", 1)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", -1)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", -1)]
    public void Graphics_drawn_in_software_start_the_game_a_step_below_full_detail(string renderer, int quality)
    {
        using var game = new TestGame(adjust: setup =>
        {
            // The same for every row, so that only the renderer's name differs between them.
            setup.Device.ProcessorCount = 8;
            DesktopDevice.DescribeGraphics(setup.Device, renderer);
            return setup;
        });
        game.Step();

        // The level in force and the stored preference must agree after the first step.
        Assert.Equal(quality, QualitySetter.level);
        Assert.Equal(quality, Prefs.GetInt(GameMain.QualityPref));
    }
}
