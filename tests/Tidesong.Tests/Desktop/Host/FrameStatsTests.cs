using Tidesong.Desktop.Host;

namespace Tidesong.Tests.Desktop.Host;

public sealed class FrameStatsTests
{
    // A console on Windows writes in its own code page, where anything past ASCII comes out as a stray byte.
    [Theory]
    [InlineData(1, "Drew 1 frames at 540x960.")]
    [InlineData(180, "Drew 180 frames at 540x960: ")]
    public void The_report_is_plain_ascii_whatever_the_console(int frames, string start)
    {
        var stats = new FrameStats();
        for (int i = 0; i < frames; i++)
        {
            stats.BeginWork();
            stats.EndWork();
        }

        string report = stats.Report(540, 960, "the timer");

        Assert.StartsWith(start, report);
        Assert.True(report.All(char.IsAscii), report);
    }
}
