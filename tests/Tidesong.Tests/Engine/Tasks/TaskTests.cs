/*
 * Checks how tasks written as iterators, and timed calls, advance with the frames of a world. Each
 * test starts them on one host component and then steps or runs the world by hand, so time passes
 * only when the test says so. The iterators at the end write to a shared list of steps, and the
 * tests read from it how far a task has come.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Tasks;

public sealed class TaskTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> steps = [];
    private readonly Host host;

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the host object is
    /// made.
    /// </summary>
    public TaskTests() => host = new SceneObject("host").Add<Host>();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_task_runs_its_first_step_at_once_and_each_wait_as_long_as_it_says()
    {
        host.StartTask(Waits());
        Assert.Equal(["start"], steps);

        world.Step();
        Assert.Equal(["start", "next frame"], steps);

        // The half second counts from the step that wrote "next frame". Stopping at 0.45 shows the
        // wait is not cut short, and the three frames after it leave room for rounding to whole
        // frames.
        world.Run(0.45f);
        Assert.DoesNotContain("half a second", steps);
        world.Step(3);
        Assert.Contains("half a second", steps);
    }

    [Fact]
    public void A_task_waits_for_an_operation_such_as_a_load()
    {
        world.World.Resources.Add("Text/greeting", new TextResource("hello"));
        ResourceRequest request = Assets.LoadAsync("Text/greeting");
        host.StartTask(Loading(request));
        // The task has run up to its wait inside StartTask, before any frame has passed.
        Assert.Equal(["asked"], steps);

        world.Step(2);

        Assert.Equal(["asked", "hello"], steps);
    }

    [Fact]
    public void A_task_ends_when_its_object_is_switched_off_but_timed_calls_go_on_until_it_is_destroyed()
    {
        FrameTask task = host.StartTask(Forever());
        host.CallRepeating(() => steps.Add("tick"), delay: 0.5f, interval: 0.5f);

        host.Owner.SetActive(false);
        // Ticks fall due at 0.5 and 1.0 seconds, so 1.01 seconds holds exactly two, both while the
        // object is off.
        world.Run(1.01f);
        Assert.False(task.IsRunning);
        Assert.Equal(["tick", "tick"], steps.Where(step => step == "tick"));

        host.Owner.Destroy();
        // Another second would bring two more ticks if the calls had outlived the object.
        world.Run(1);
        Assert.Equal(2, steps.Count(step => step == "tick"));
    }

    [Fact]
    public void A_delayed_call_runs_once_and_a_cancelled_one_never()
    {
        host.CallLater(() => steps.Add("once"), 0.2f);
        // Kept in a variable because the call is cancelled by its delegate; writing the lambda out
        // again would give a different one.
        Action cancelled = () => steps.Add("cancelled");
        host.CallLater(cancelled, 0.2f);
        host.CancelCalls(cancelled);

        world.Run(1);

        Assert.Equal(["once"], steps);
    }

    [Fact]
    public void A_task_does_not_start_on_an_inactive_object_and_a_fault_ends_only_that_task()
    {
        host.Owner.SetActive(false);
        Assert.False(host.StartTask(Waits()).IsRunning);
        // The iterator's first act is to write "start", so an empty list shows it was not even
        // entered.
        Assert.Empty(steps);

        host.Owner.SetActive(true);
        FrameTask broken = host.StartTask(Breaking());
        FrameTask fine = host.StartTask(Forever());
        // The fault is raised during this step, so it has to be caught here and not around
        // StartTask.
        IReadOnlyList<Exception> faults = world.CatchFaults(() => world.Step());

        Assert.Single(faults);
        Assert.False(broken.IsRunning);
        Assert.True(fine.IsRunning);
    }

    private IEnumerator<Wait> Waits()
    {
        steps.Add("start");
        yield return Wait.NextFrame;
        steps.Add("next frame");
        yield return Wait.Seconds(0.5f);
        steps.Add("half a second");
    }

    private IEnumerator<Wait> Loading(ResourceRequest request)
    {
        steps.Add("asked");
        yield return Wait.For(request);
        steps.Add(((TextResource)request.Asset!).Text);
    }

    /// <summary>
    /// Cannot finish by itself, so when it is no longer running something outside must have ended
    /// it.
    /// </summary>
    private IEnumerator<Wait> Forever()
    {
        while (true)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Waits a frame before throwing, so that StartTask returns normally and the fault falls in a
    /// later step.
    /// </summary>
    private IEnumerator<Wait> Breaking()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("broken on purpose");
    }

    private sealed class Host : Component
    {
    }
}
