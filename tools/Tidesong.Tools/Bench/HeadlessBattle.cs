using System.Diagnostics;
using Tidesong.Game.Battle.Run;
using Tidesong.Harness;

namespace Tidesong.Tools.Bench;

/// <summary>
/// A battle played by its own auto play on the headless game, timing only the world's step: the game's update and its
/// draw list, without a renderer. The goal is put out of reach, so the chart starts again faster rather than ending.
/// </summary>
public static class HeadlessBattle
{
    /// <summary>Frames run once before measuring, so that compiling the game's code is not counted as its work.</summary>
    private const int WarmUpFrames = 900;

    public static void Warm(int level) => Play(level, chart: null, WarmUpFrames);

    /// <param name="chart">A chart text to play in place of the level's own, or null.</param>
    /// <returns>The frames from the tap on the start tile on, and the full collections meanwhile.</returns>
    public static (FrameSamples Frames, int Gen2Collections) Play(int level, string? chart, int frames)
    {
        using var game = new BattleGame(level, auto: true, before: RichestBackground.With(chart is null ? null : SyntheticChart.InPlaceOf(level, chart)));
        game.Lives = 0;

        game.Preloader.CompleteChecker!.goalValue = long.MaxValue;
        game.TapStartTile();
        game.RunUntil(() => game.State == BattleState.Run, 10, "the run to start");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        var samples = new FrameSamples(frames);
        int gen2 = GC.CollectionCount(2);
        while (!samples.IsFull)
        {
            game.Game.Time.Advance(TimeSpan.FromSeconds(TestWorld.FrameSeconds));
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            game.World.Step(TestWorld.FrameSeconds);
            double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            samples.Add(milliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes);
        }

        gen2 = GC.CollectionCount(2) - gen2;

        // Any fault of the measured frames comes out here.
        game.Step();
        return (samples, gen2);
    }
}
