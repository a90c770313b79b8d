/*
 * Exercises the message bridge, the log, the clock and the random numbers, all through static
 * entry points such as Bridge.Current, Log, Clock and Dice. The world field is created before each
 * test and disposed after it, so those statics are used while a world exists. Receiver records the
 * bridge messages it gets, and Faulty throws on each frame to produce a fault.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Platform;

public sealed class PlatformTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_message_from_the_phone_side_reaches_the_named_object_in_the_next_frame_from_any_thread()
    {
        var receiver = new SceneObject("Nativeutil").Add<Receiver>();
        new SceneObject("Other").Add<Receiver>();

        Thread sender = new(() => Bridge.Current.Send("Nativeutil", "networkStatusChange", "wifi"));
        sender.Start();
        // Waiting for the thread to end proves that the message was already sent when the list is
        // found empty, so it is the step that delivers it.
        sender.Join();
        Assert.Empty(receiver.Heard);
        world.Step();

        Assert.Equal(["networkStatusChange:wifi"], receiver.Heard);
    }

    [Fact]
    public void A_call_to_the_phone_side_reaches_its_answer_and_one_that_nobody_answers_raises()
    {
        // Answers are found by class name and method name, so the separate lookup below reaches
        // this one and turns the argument 1 into "net-1".
        Bridge.Current.Class("com.example.Device").Answer("getNetStatus", arguments => $"net-{arguments[0]}");

        Assert.Equal("net-1", Bridge.Current.Class("com.example.Device").Call<string>("getNetStatus", 1));
        Assert.Throws<MissingMethodException>(() => Bridge.Current.Class("com.example.Device").Call("vanished"));
    }

    [Fact]
    public void Logging_off_silences_the_log_but_not_the_faults()
    {
        Log.Info("before");
        Log.Enabled = false;
        Log.Info("after");
        new SceneObject("faulty").Add<Faulty>();

        // The exception from Faulty is still collected while the log is off, though "after" is
        // missing from the logs.
        IReadOnlyList<Exception> faults = world.CatchFaults(() => world.Step());

        Assert.Equal(["before"], world.Logs.Select(log => log.Message));
        Assert.Single(faults);
    }

    [Fact]
    public void Game_time_stands_still_within_a_frame_and_a_stall_counts_as_a_third_of_a_second()
    {
        float start = Clock.Time;
        Assert.Equal(start, Clock.Time);

        // Five seconds are cut to a third of a second, and the game time moves on by that cut
        // amount, not by the real one.
        world.World.Step(5);

        Assert.Equal(1f / 3, Clock.DeltaTime, 4);
        Assert.Equal(start + 1f / 3, Clock.Time, 4);
    }

    [Fact]
    public void The_same_seed_draws_the_same_numbers_within_their_ranges()
    {
        // The spread into an array draws all twenty numbers at once. A lazy query would draw them
        // only when compared, after the restart had reset the sequence.
        float[] first = [.. Enumerable.Range(0, 20).Select(_ => Dice.Range(-1f, 1f))];
        world.Restart();
        float[] again = [.. Enumerable.Range(0, 20).Select(_ => Dice.Range(-1f, 1f))];

        Assert.Equal(first, again);
        Assert.All(first, value => Assert.InRange(value, -1, 1));
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(Dice.InsideUnitCircle.Length(), 0, 1));
        // Equal bounds are allowed and give that bound.
        Assert.Equal(4, Dice.Range(4, 4));
    }

    private sealed class Receiver : Component, IBridgeReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnBridgeMessage(string method, string text) => Heard.Add($"{method}:{text}");
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }
}
