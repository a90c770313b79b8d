/*
 * Keeps pending work in three lists, each walked by its own pass: operations in
 * CompleteOperations, tasks and timed calls in RunTasksAndCalls, tasks waiting for the end of the
 * frame in RunEndOfFrame. A pass goes by index up to the count it began with and drops finished
 * entries after its loop, so work may add to a list while it is walked.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Tasks;

/// <summary>Runs frame tasks, delayed and repeated calls, and deferred operations, each in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<FrameTask> tasks = [];
    private readonly List<TimedCall> calls = [];
    private readonly List<Operation> operations = [];

    private static FrameTime Time => World.Current.Time;

    public FrameTask Start(Component owner, IEnumerator<Wait> routine)
    {
        var task = new FrameTask(owner, routine);
        tasks.Add(task);
        // Stepped here rather than in the next pass, and after joining the list, so a task that
        // the routine starts during this step lands behind it.
        task.Step(Time);
        return task;
    }

    public void Call(Component owner, Action action, float delay, float interval) =>
        calls.Add(new TimedCall(owner, action, interval) { DueTime = Time.Now + delay });

    public void Cancel(Component owner, Action? action)
    {
        foreach (TimedCall call in calls)
        {
            // Marks the call instead of removing it: an action may cancel while RunTasksAndCalls
            // walks the list, and a removal would shift the indexes under that loop.
            call.HasEnded |= call.Owner == owner && (action is null || call.Action == action);
        }
    }

    public T Defer<T>(T operation)
        where T : Operation
    {
        operations.Add(operation);
        return operation;
    }

    // In each of these loops, what the work itself adds waits for the next frame.
    public void CompleteOperations()
    {
        for (int i = 0, count = operations.Count; i < count; i++)
        {
            if (operations[i].IsReady)
            {
                operations[i].Complete();
            }
        }

        operations.RemoveAll(static operation => operation.IsDone);
    }

    public void RunTasksAndCalls()
    {
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (tasks[i].IsDue(Time))
            {
                tasks[i].Step(Time);
            }
        }

        for (int i = 0, count = calls.Count; i < count; i++)
        {
            calls[i].RunIfDue();
        }

        calls.RemoveAll(static call => !call.IsPending);
    }

    public void RunEndOfFrame()
    {
        for (int i = 0, count = tasks.Count; i < count; i++)
        {
            if (tasks[i].Waiting.IsEndOfFrame)
            {
                tasks[i].Step(Time);
            }
        }

        tasks.RemoveAll(static task => !task.IsRunning);
    }

    private sealed record TimedCall(Component Owner, Action Action, float Interval)
    {
        public double DueTime { get; set; }

        public bool HasEnded { get; set; }

        public bool IsPending => !HasEnded && Owner.IsAlive;

        public void RunIfDue()
        {
            if (IsPending && Time.HasReached(DueTime))
            {
                // Both are set before the action runs, so a Cancel made inside it is not
                // overwritten. The interval counts from the due time, not from now: due at 1.0
                // every 0.5 and first run at 2.2, the call is next due at 1.5 and catches up one
                // run a frame.
                DueTime += Interval;
                HasEnded = Interval <= 0;
                Faults.Guard(Action);
            }
        }
    }
}
