using System.Collections.Concurrent;
using Tidesong.Engine.Platform;

namespace Tidesong.Game.Services.Local;

/// <summary>The local ad client's own thread: everything it raises runs here, in the order it was posted.</summary>
public sealed class AdClientThread : IDisposable
{
    private static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(10);

    private readonly BlockingCollection<Action> work = [];
    private readonly Thread thread;

    public AdClientThread()
    {
        thread = new Thread(Run) { IsBackground = true, Name = "Ad client" };
        thread.Start();
    }

    public int ManagedThreadId => thread.ManagedThreadId;

    public void Post(Action action)
    {
        try
        {
            work.Add(action);
        }
        catch (InvalidOperationException)
        {
            // The client has shut down with its world; what it would still raise has nobody to hear it.
        }
    }

    /// <summary>Waits until everything posted so far has run.</summary>
    public void Flush()
    {
        using var done = new ManualResetEventSlim();
        Post(done.Set);
        if (!work.IsAddingCompleted && !done.Wait(LongestFlush))
        {
            throw new TimeoutException("The ad client's thread is stuck.");
        }
    }

    public void Dispose()
    {
        work.CompleteAdding();
        thread.Join(LongestFlush);
    }

    private void Run()
    {
        foreach (Action action in work.GetConsumingEnumerable())
        {
            Faults.Guard(action);
        }
    }
}
