using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tidesong.Engine;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;

namespace Tidesong.Harness;

/// <summary>A headless world on a temporary data folder, with clocks that move only when it is stepped. Any fault fails the step.</summary>
public partial class TestWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private static readonly WaveformCache Waveforms = new();

    private readonly ConcurrentQueue<Exception> faults = [];
    private readonly WorldSetup setup;

    /// <param name="adjust">Changes the setup, for instance to a disk that fails or another seed.</param>
    public TestWorld(Func<WorldSetup, WorldSetup>? adjust = null)
    {
        setup = new WorldSetup
        {
            DataFolder = DataFolder,
            OnFault = faults.Enqueue,
            OnLog = (level, message) => Logs.Enqueue((level, message)),
            Time = Time,
            Seed = 1,
            Waveforms = Waveforms,
        };
        setup = adjust?.Invoke(setup) ?? setup;
        World = new World(setup);
    }

    public World World { get; private set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("tidesong-").FullName;

    /// <summary>The wall clock and the real time. Advancing it lets time pass between two frames.</summary>
    public FakeTimeProvider Time { get; } = new(new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero));

    public ConcurrentQueue<(LogLevel Level, string Message)> Logs { get; } = [];

    public void Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
            World.Step(FrameSeconds);
            FailOnFault();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Steps until <paramref name="condition"/> holds, and fails if that takes longer than the limit in game time.</summary>
    public void RunUntil(
        Func<bool> condition,
        float limitSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > limitSeconds)
            {
                throw new TimeoutException($"After {limitSeconds} s of game time, still waiting for {what}");
            }

            Step();
        }
    }

    /// <summary>Runs something that should cause faults, and hands them over instead of failing.</summary>
    public IReadOnlyList<Exception> CatchFaults(Action action)
    {
        try
        {
            action();
            FailOnFault();
            return [];
        }
        catch (AggregateException caught)
        {
            return caught.InnerExceptions;
        }
    }

    /// <summary>Quits, and starts a new world on the same data folder.</summary>
    /// <param name="whileClosed">What happens between the two, such as damage to a file.</param>
    public virtual void Restart(Action? whileClosed = null)
    {
        World.Dispose();
        FailOnFault();
        whileClosed?.Invoke();
        World = new World(setup);
    }

    public void Dispose()
    {
        World.Dispose();
        if (Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }

        GC.SuppressFinalize(this);
        FailOnFault();
    }

    protected void FailOnFault()
    {
        if (!faults.IsEmpty)
        {
            Exception[] caught = [.. faults];
            faults.Clear();
            throw new AggregateException("The game faulted.", caught);
        }
    }
}
