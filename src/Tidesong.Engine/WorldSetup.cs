using Tidesong.Engine.Audio;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;

namespace Tidesong.Engine;

/// <summary>What the host, a window or a test, gives a world to stand on.</summary>
public sealed record WorldSetup
{
    /// <summary>The one folder that the game writes to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Hears of every exception that ended a notification, task or handler. Any thread may call it.</summary>
    public required Action<Exception> OnFault { get; init; }

    /// <summary>Holds "resources" and "instruments".</summary>
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public Action<LogLevel, string>? OnLog { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    public Device Device { get; init; } = new();

    public Disk Disk { get; init; } = new();

    /// <summary>With a cache, no sound file is decoded twice and every request for one takes exactly a frame.</summary>
    public WaveformCache? Waveforms { get; init; }

    public IFontMetrics Fonts { get; init; } = new EstimatedFontMetrics();
}
