/*
 * Checks when queued steps start, by having each action write its name and the current frame into
 * a shared list. A test pushes steps, moves simulated time forward with the world, and compares
 * the list with exact frame numbers. Nothing runs between those calls, so a queue can be hurried
 * or switched off at a known moment.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Anim;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Anim;

public sealed class ActionQueueTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> started = [];

    public void Dispose() => world.Dispose();

    /// <summary>An action that notes the frame it starts in.</summary>
    private DelegateAction Note(string name, Func<bool>? isDone = null) => new(() => started.Add($"{name}@{Clock.Frame}"), isDone);

    [Fact]
    public void Steps_wait_their_seconds_and_the_next_begins_a_frame_after_the_last_is_done()
    {
        ActionQueue queue = ActionQueueManager.Instance.CreateQueue();
        queue.PushAction(1, Note("A"));
        queue.PushAction(0, Note("B"));

        world.Run(2);

        // A starts in the frame that passes 1 s, is seen done in the next, and B starts in the one after.
        Assert.Equal(["A@61", "B@63"], started);
        Assert.True(queue.IsFinish());
    }

    [Fact]
    public void Hurrying_starts_a_waiting_step_once_and_forces_a_started_one_to_its_end()
    {
        var panel = new SceneObject("Panel");
        ScaleXTween slide = panel.Add(new ScaleXTween { duration = 5 });
        bool slid = false;
        ActionQueue queue = ActionQueueManager.Instance.CreateQueue();
        // Both actions form one step and share its 3 s wait. The 5 s tween is too long to end by
        // itself here.
        queue.PushAction(3, Note("wait"), new TweenAction(slide, () => slid = true));
        queue.PushAction(3, Note("next"));
        world.Step();

        // The step is still waiting, so this starts it inside the call, in frame 1.
        queue.MoveNext();
        world.Step();
        Assert.Equal(["wait@1"], started);
        Assert.True(slide.isPlay);

        // Now the step has started, so the tween jumps to its end, runs its callback and stops
        // before any frame passes.
        queue.MoveNext();
        Assert.Equal((1f, true, false), (panel.LocalScale.X, slid, slide.isPlay));
        // The next step still serves its own 3 s, or 180 frames.
        world.Run(3.1f);
        Assert.Equal(["wait@1", "next@183"], started);
    }

    [Fact]
    public void A_queue_switched_off_never_starts_its_remaining_steps()
    {
        bool holding = true;
        ActionQueue queue = ActionQueueManager.Instance.CreateQueue();
        // The predicate holds this step open, so the second cannot start before the queue is
        // switched off.
        queue.PushAction(0, Note("first", () => !holding));
        queue.PushAction(0, Note("second"));
        world.Step(3);

        queue.Enable = false;
        holding = false;
        world.Run(1);

        Assert.Equal(["first@1"], started);
        Assert.False(queue.IsFinish());
    }
}
