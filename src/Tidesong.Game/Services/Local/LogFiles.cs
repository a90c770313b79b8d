using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Local;

/// <summary>The two service logs of the data folder. A line that cannot be written is dropped, and play goes on.</summary>
public sealed class LogFiles(Disk disk, string folder)
{
    public const string ReportsName = "reports.log";
    public const string AnalyticsName = "analytics.log";

    public RollingLog Reports { get; } = new(disk, Path.Combine(folder, ReportsName));

    public RollingLog Analytics { get; } = new(disk, Path.Combine(folder, AnalyticsName));
}
