using Tidesong.Desktop.Host;

namespace Tidesong.Tests.Desktop.Host;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(60, 1)]
    [InlineData(59.94f, 1)]
    [InlineData(120, 2)]
    [InlineData(240, 4)]
    [InlineData(144, 0)] // 2.4 refreshes a frame: no vsync interval gives 60
    [InlineData(75, 0)]
    [InlineData(50, 0)]
    [InlineData(30, 0)] // vsync would halve the game's speed
    [InlineData(0, 0)] // the display does not say
    public void Vsync_paces_the_game_only_where_the_refresh_rate_is_a_multiple_of_60(float refreshRate, int swapInterval) =>
        Assert.Equal(swapInterval, FramePacer.SwapIntervalFor(refreshRate));
}
