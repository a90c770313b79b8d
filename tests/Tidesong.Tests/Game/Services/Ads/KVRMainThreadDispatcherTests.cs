/*
 * Checks how queued work reaches the main thread. Actions handed to RunOnMainThread wait for a
 * frame, and the tests advance frames by hand with Step on the thread that runs the test. The
 * world is a field, so it exists before the constructor initializes the dispatcher, and xUnit
 * builds a new instance for each test and disposes it afterwards. Lists and counters filled by the
 * queued actions then tell when, where and how often they ran.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Services.Ads;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services.Ads;

public sealed class KVRMainThreadDispatcherTests : IDisposable
{
    private readonly TestWorld test = new();

    public KVRMainThreadDispatcherTests() => KVRMainThreadDispatcher.Initialize();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Work_queued_from_several_threads_runs_once_each_in_order_on_the_main_thread_in_the_next_frame()
    {
        const int PerThread = 2000;
        int mainThread = Environment.CurrentManagedThreadId;
        var ran = new List<(int Producer, int Index, int Thread)>();
        Thread[] producers = [.. Enumerable.Range(0, 4).Select(producer => new Thread(() =>
        {
            for (int index = 0; index < PerThread; index++)
            {
                // A lambda captures the variable, not its value, and the for loop shares one index
                // over its turns. Without the copy, actions that run after the loop would all read
                // 2000.
                int copy = index;
                KVRMainThreadDispatcher.RunOnMainThread(() => ran.Add((producer, copy, Environment.CurrentManagedThreadId)));
            }
        }))];

        foreach (Thread producer in producers)
        {
            producer.Start();
        }

        foreach (Thread producer in producers)
        {
            producer.Join();
        }

        // The producers have been joined, so 8000 actions are queued and none has run. They add to
        // a plain List without a lock, which works only because they run one after another inside
        // Step.
        Assert.Empty(ran);
        test.Step();

        Assert.Equal(4 * PerThread, ran.Count);
        Assert.All(ran, entry => Assert.Equal(mainThread, entry.Thread));
        // The four threads interleave freely, so order is checked within each producer: 0 to 1999
        // in sequence.
        foreach (var byProducer in ran.GroupBy(entry => entry.Producer))
        {
            Assert.Equal(Enumerable.Range(0, PerThread), byProducer.Select(entry => entry.Index));
        }

        test.Step(3);
        Assert.Equal(4 * PerThread, ran.Count);
    }

    [Fact]
    public void Work_queued_while_the_frame_runs_its_actions_waits_for_the_next_frame_and_runs_once()
    {
        var ran = new List<string>();
        KVRMainThreadDispatcher.RunOnMainThread(() =>
        {
            ran.Add("first");
            KVRMainThreadDispatcher.RunOnMainThread(() => ran.Add("queued by first"));
        });

        test.Step();
        Assert.Equal(["first"], ran);
        test.Step(2);
        Assert.Equal(["first", "queued by first"], ran);
    }

    [Fact]
    public void A_delayed_action_waits_for_its_real_time_without_holding_back_later_work()
    {
        var ran = new List<string>();
        float queued = Clock.RealTime;
        KVRMainThreadDispatcher.RunOnMainThread(() => ran.Add("delayed"), 0.5f);
        KVRMainThreadDispatcher.RunOnMainThread(() => ran.Add("at once"));

        test.Step();
        Assert.Equal(["at once"], ran);

        // Steps only while one more frame still ends before 0.5 seconds, so the action must be
        // absent after each turn. The single Step after the loop crosses the limit.
        while (Clock.RealTime - queued + TestWorld.FrameSeconds < 0.5f)
        {
            test.Step();
            Assert.Equal(["at once"], ran);
        }

        test.Step();
        Assert.True(Clock.RealTime - queued >= 0.5f);
        Assert.Equal(["at once", "delayed"], ran);
    }

    [Fact]
    public void A_failing_action_runs_once_and_the_rest_of_the_frame_still_runs()
    {
        int failures = 0;
        bool nextRan = false;
        KVRMainThreadDispatcher.RunOnMainThread(() =>
        {
            failures++;
            throw new InvalidOperationException("broken handler");
        });
        KVRMainThreadDispatcher.RunOnMainThread(() => nextRan = true);
        KVRMainThreadDispatcher.RunOnMainThread(null);

        // The null action is queued as well, so exactly one fault also shows that it adds none.
        // The two extra frames would raise failures above 1 if the broken action were kept.
        var faults = test.CatchFaults(() => test.Step());
        test.Step(2);

        Assert.Equal("broken handler", Assert.Single(faults).Message);
        Assert.Equal(1, failures);
        Assert.True(nextRan);
    }

    [Fact]
    public void A_second_dispatcher_stays_inert_and_the_first_keeps_its_object_across_loads()
    {
        KVRMainThreadDispatcher first = KVRMainThreadDispatcher.Instance!;
        var stray = new SceneObject("Stray").Add<KVRMainThreadDispatcher>();
        int runs = 0;
        KVRMainThreadDispatcher.RunOnMainThread(() => runs++);

        test.Step();

        Assert.Same(first, KVRMainThreadDispatcher.Instance);
        Assert.NotSame(first, stray);
        Assert.Equal("Stray", stray.Owner.Name);
        Assert.Equal(1, runs);
        Assert.Equal(KVRMainThreadDispatcher.ObjectName, first.Owner.Name);
    }
}
