using Tidesong.Engine.Tasks;

namespace Tidesong.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>A task lives while this number is the one it was started under.</summary>
    internal int TaskGeneration { get; private set; }

    /// <summary>
    /// Runs the routine's first step now and the others over the next frames. The task ends when this component is
    /// destroyed or its object is deactivated; on an inactive object it does not start.
    /// </summary>
    public FrameTask StartTask(IEnumerator<Wait> routine) => Owner.World.Scheduler.Start(this, routine);

    public void StopAllTasks() => TaskGeneration++;

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds, even while the owner is inactive.</summary>
    public void CallLater(Action action, float delay) => Owner.World.Scheduler.Call(this, action, delay, interval: 0);

    public void CallRepeating(Action action, float delay, float interval) =>
        Owner.World.Scheduler.Call(this, action, delay, interval);

    /// <summary>Cancels this component's pending calls of <paramref name="action"/>, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Owner.World.Scheduler.Cancel(this, action);
}
