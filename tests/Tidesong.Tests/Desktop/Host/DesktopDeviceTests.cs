using Tidesong.Desktop.Host;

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
        Assert.True(MathF.Abs(x) + MathF.Abs(y) > 1, "the picture should move by more than a unit");

        for (int frame = 0; frame < 12; frame++)
        {
            shake.Advance(1 / 60f);
        }

        Assert.Equal((0f, 0f), shake.Offset);
    }
}
