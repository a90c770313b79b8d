/*
 * Covers the pop-ups that show a reward and send it flying to its place on the screen. Each takes
 * two callbacks: doOnFinish runs when the coins or the cup land, and doOnClose when the window
 * goes. The first tests open the windows directly through the UI, while the later ones use
 * RewardPopUp.Show, which holds back a reward until the pop-up before it has gone. Scene switches
 * are tested as well, because they can take away both the open window and the waiting rewards.
 */
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Rewards;

public sealed class RewardPopUpTests
{
    [Theory]
    [InlineData(GoodsType.GOLD, 0)]
    [InlineData(GoodsType.FREEBOX, 3)]
    public void A_reward_of_nothing_or_of_goods_without_a_counter_closes_without_coins_and_still_closes_once(GoodsType type, int count)
    {
        using TestGame game = HomeGame.AtLevel(1);
        (int finished, int closed) = (0, 0);

        game.UI.Open("RewardCurrencyUI", new RewardCurrencyUI.RewardUIInputData(type, count, doOnFinish: () => finished++, doOnClose: () => closed++, closeDelay: 0.5f));
        // 0.3 seconds falls short of the 0.5 second delay, and the further second goes well past
        // it.
        game.Run(0.3f);
        Assert.True(game.IsOpen("RewardCurrencyUI"), "it waits for its close delay");
        game.Run(1);

        // Nothing flies in either case, so doOnFinish never runs, but doOnClose must still run
        // exactly once.
        Assert.Equal((0, 1), (finished, closed));
        Assert.False(game.IsOpen("RewardCurrencyUI"));
    }

    [Fact]
    public void A_reward_shows_its_amount_sends_its_coins_and_closes_as_they_land()
    {
        using TestGame game = HomeGame.AtLevel(1);
        (int finished, int closed) = (0, 0);

        game.UI.Open("RewardCurrencyUI", new RewardCurrencyUI.RewardUIInputData(GoodsType.GOLD, 1250, doOnFinish: () => finished++, doOnClose: () => closed++));
        game.Step();
        Assert.Equal("+1250", game.UI.FindUIObject<RewardCurrencyUI>()!.rewardCountTxt!.Value);
        game.Run(0.5f);
        // The coins come from a buffer, so only the active ones are in flight: 12 for a reward of
        // 1250, not one per unit.
        Assert.Equal(12, game.UI.FindUIObject<ResourceUI>()!.currencyCollect!.buffer.Count(coin => coin.Owner.IsActive));
        game.Run(2);

        Assert.Equal((1, 1), (finished, closed));
        Assert.False(game.IsOpen("RewardCurrencyUI"));
    }

    [Fact]
    public void A_cup_flies_to_its_slot_and_the_window_closes_once()
    {
        using TestGame game = HomeGame.AtLevel(1);
        int finished = 0;
        var slot = game.FindWidget("LevelBtn");

        game.UI.Open("RewardCupUI", new RewardCupUI.RewardUIInputData("UIArt/Home/trophy", slot, doOnFinish: () => finished++));
        game.Run(2);

        Assert.Equal(1, finished);
        Assert.False(game.IsOpen("RewardCupUI"));
    }

    [Fact]
    public void Rewards_handed_over_while_their_pop_up_is_up_each_get_a_pop_up_in_turn()
    {
        using TestGame game = HomeGame.AtLevel(1);
        var heard = new List<string>();
        RewardCurrencyUI.RewardUIInputData Reward(GoodsType type, int count, string name) =>
            new(type, count, doOnFinish: () => heard.Add(name + " landed"), doOnClose: () => heard.Add(name + " closed"));

        RewardPopUp.Show(RewardCurrencyUI.Name, Reward(GoodsType.GOLD, 800, "gold"));
        RewardPopUp.Show(RewardCurrencyUI.Name, Reward(GoodsType.DIAMOND, 30, "diamonds"));
        game.Step();
        // This third reward arrives a frame later, with gold already showing and diamonds waiting.
        // It must join the end and leave "+800" on the screen.
        RewardPopUp.Show(RewardCurrencyUI.Name, Reward(GoodsType.POWER, 1, "power"));
        Assert.Equal("+800", game.UI.FindUIObject<RewardCurrencyUI>()!.rewardCountTxt!.Value);
        // The wait stops at the first check that finds the window closed. All six entries are
        // there by then, so each waiting reward opens before a check can see a gap.
        game.RunUntil(() => !game.IsOpen(RewardCurrencyUI.Name), 10);

        Assert.Equal(["gold landed", "gold closed", "diamonds landed", "diamonds closed", "power landed", "power closed"], heard);
    }

    [Fact]
    public void A_scene_switch_takes_the_rewards_waiting_on_a_pop_up_with_it()
    {
        using TestGame game = HomeGame.AtLevel(1);
        int finished = 0;
        var slot = game.FindWidget("LevelBtn");
        RewardPopUp.Show(RewardCupUI.Name, new RewardCupUI.RewardUIInputData("UIArt/Home/trophy", slot));
        // Only the waiting reward carries a callback, so a count of 0 means it was dropped and did
        // not open after the switch.
        RewardPopUp.Show(RewardCupUI.Name, new RewardCupUI.RewardUIInputData("UIArt/Home/trophy", slot, doOnFinish: () => finished++));
        game.Step();

        game.GoHome(isFirstLogin: false);
        game.Run(2);

        Assert.Equal(0, finished);
        Assert.False(game.IsOpen(RewardCupUI.Name));
    }

    [Fact]
    public void A_pop_up_that_a_scene_switch_takes_during_its_close_delay_leaves_room_for_the_next_reward()
    {
        using TestGame game = HomeGame.AtLevel(1);
        RewardPopUp.Show(RewardCurrencyUI.Name, new RewardCurrencyUI.RewardUIInputData(GoodsType.GOLD, 5, closeDelay: 1));
        game.Run(1.5f);

        game.GoHome(isFirstLogin: false);
        game.Run(2);
        int finished = 0;
        // If the pop-up taken by the switch still counted as showing, this reward would wait
        // behind it and finished would stay at 0.
        RewardPopUp.Show(RewardCurrencyUI.Name, new RewardCurrencyUI.RewardUIInputData(GoodsType.GOLD, 5, doOnFinish: () => finished++));
        game.Run(2);

        Assert.Equal(1, finished);
    }
}
