/*
 * Steps a component's routine from one yielded wait to the next. IsDue tells whether the current
 * wait is over; Step then runs to the next yield and records when to wake. The task ends when the
 * routine finishes or throws, on Stop, or once its owner dies or has a different TaskGeneration.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Tasks;

/// <summary>A routine that runs a step at a time between the waits it yields.</summary>
public sealed class FrameTask
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> routine;
    private readonly int generation;
    private bool hasEnded;
    private long lastStepFrame;
    private double wakeTime;

    internal FrameTask(Component owner, IEnumerator<Wait> routine)
    {
        this.owner = owner;
        this.routine = routine;
        generation = owner.TaskGeneration;
        // On an inactive object the task has ended from the start, so Step leaves the routine
        // untouched.
        hasEnded = !owner.Owner.IsActiveInScene;
    }

    public bool IsRunning => !hasEnded && owner.IsAlive && owner.TaskGeneration == generation;

    internal Wait Waiting { get; private set; }

    public void Stop() => hasEnded = true;

    /// <summary>
    /// The frame test keeps a zero-length wait from coming due again in the frame that yielded it.
    /// </summary>
    internal bool IsDue(FrameTime time) =>
        !Waiting.IsEndOfFrame && time.Frame > lastStepFrame && time.HasReached(wakeTime) && (Waiting.Operation?.IsDone ?? true);

    internal void Step(FrameTime time)
    {
        if (!IsRunning)
        {
            return;
        }

        try
        {
            if (routine.MoveNext())
            {
                Waiting = routine.Current;
                lastStepFrame = time.Frame;
                wakeTime = time.Now + Waiting.Duration;
                return;
            }
        }
        catch (Exception fault)
        {
            Faults.Report(fault);
        }

        Stop();
    }
}
