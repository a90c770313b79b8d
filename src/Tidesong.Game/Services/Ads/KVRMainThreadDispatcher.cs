using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Services.Ads;

/// <summary>
/// Carries work from any thread to the main thread: an action queued here runs in the first frame in which its delay,
/// measured in real time, has passed. The ad client's events come this way.
/// </summary>
public sealed class KVRMainThreadDispatcher : Component
{
    public const string ObjectName = "KVRThreadDispatcher";

    private static KVRMainThreadDispatcher? instance;

    // Oldest first. The lock is held only to add an entry or to pick the due ones out, never while an action runs,
    // so an action may queue more work and a producer never waits for one.
    private readonly List<ActionInfo> actions = [];
    private readonly List<ActionInfo> due = [];
    private readonly Lock gate = new();

    static KVRMainThreadDispatcher() => World.ClearOnDispose(() => instance = null);

    public static KVRMainThreadDispatcher? Instance => instance;

    public static void Initialize()
    {
        if (instance is not null)
        {
            return;
        }

        SceneObject holder = World.Current.Scene.Find(ObjectName) ?? new SceneObject(ObjectName);
        holder.Add<KVRMainThreadDispatcher>();
    }

    /// <summary>From any thread, once <see cref="Initialize"/> has run.</summary>
    /// <param name="delayTime">Seconds of real time; 0 or less runs it in the next frame.</param>
    public static void RunOnMainThread(Action? action, float delayTime = 0)
    {
        if (action is null)
        {
            return;
        }

        TimeProcess time = delayTime > 0 ? new TimeProcess(Clock.RealTime, (long)(delayTime * 1000)) : default;
        // Once the world has quit there is no main thread left to run it, and it is dropped like any work still queued.
        instance?.AddAction(new ActionInfo(action, time));
    }

    public void AddAction(ActionInfo info)
    {
        lock (gate)
        {
            actions.Add(info);
        }
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            return;
        }

        instance = this;
        Owner.Name = ObjectName;
        Owner.KeepAcrossLoads();
    }

    protected override void OnFrame()
    {
        if (instance != this)
        {
            return;
        }

        TakeDueActions(Clock.RealTime);
        foreach (ActionInfo info in due)
        {
            Faults.Guard(info.action);
        }

        due.Clear();
    }

    private void TakeDueActions(float now)
    {
        lock (gate)
        {
            foreach (ActionInfo info in actions)
            {
                if (IsDue(info.time, now))
                {
                    due.Add(info);
                }
            }

            if (due.Count > 0)
            {
                actions.RemoveAll(info => IsDue(info.time, now));
            }
        }
    }

    private static bool IsDue(TimeProcess time, float now) => time.serverTime - (long)((now - time.latestTime) * 1000) <= 0;
}
