using Tidesong.Harness;

namespace Tidesong.Tests.Game;

/// <summary>A short run of the seeded monkey; the tools' <c>monkey</c> command plays the long one.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void A_monkey_breaks_nothing_spends_nothing_below_zero_and_always_finds_home(int seed, bool seasoned)
    {
        using TestGame game = Monkey.NewGame();
        if (seasoned)
        {
            Monkey.Season(game);
        }

        var monkey = new Monkey(game, seed) { ActsBetweenWalksHome = 100 };
        monkey.Play(12_000);

        Assert.True(monkey.WalksHome >= 3, "it walked home between its acts, not only at the end");
        Assert.True(monkey.Restarts > 0 && monkey.Battles > 0, "it restarted the game and reached a battle");
    }
}
