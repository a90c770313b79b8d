/*
 * Checks a board of named values that tells its watchers about changes. Watchers write what they
 * hear into a shared list, so a test can set values and then compare both the number and the order
 * of notices.
 */
using Tidesong.Game.Core.App;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.App;

public sealed class DataMonitorCenterTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly DataMonitorCenter board = DataMonitorCenter.Instance;
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    private void Watch(object value)
    {
        // Reading the board from inside the notice shows whether the old value is still stored at
        // that moment.
        board.Get("Score", out object? before);
        heard.Add($"{before}->{value}");
    }

    [Fact]
    public void Watchers_hear_real_changes_once_before_the_value_is_stored()
    {
        board.Set("Score", 10);
        board.Register("Score", Watch);
        // Registering the same watcher again adds nothing, so the change below is heard once.
        board.Register("Score", Watch);

        // An equal value is no change, even though this 10 is boxed anew.
        board.Set("Score", 10);
        board.Set("Score", 25);

        Assert.Equal(["10->25"], heard);
        Assert.True(board.Get("Score", out object? score));
        Assert.Equal(25, score);
    }

    [Fact]
    public void A_watcher_registered_before_the_first_value_hears_it_and_one_unregistered_does_not()
    {
        board.Register("Combo", value => heard.Add($"combo {value}"));
        Assert.False(board.Get("Combo", out _));
        board.Register("Score", Watch);
        board.Unregister("Score", Watch);

        board.Set("Combo", 1);
        board.Set("Score", 1);

        Assert.Equal(["combo 1"], heard);
    }

    [Fact]
    public void A_new_world_starts_with_an_empty_board()
    {
        board.Set("BattleResult", true);
        world.Restart();

        // The instance is fetched again because the field still refers to the one from before the
        // restart.
        Assert.False(DataMonitorCenter.Instance.Get("BattleResult", out _));
    }
}
