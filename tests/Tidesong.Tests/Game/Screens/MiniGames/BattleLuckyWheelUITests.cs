/*
 * Drives the lucky wheel window that can open over a battle's settlement. Each test builds a
 * SettledGame, which stands in level 8's settlement scene with its ordinary window closed, sets up
 * balances or tables, and then calls Open. Spins start from the button or its handler, and
 * m_runRotate stays true until the wheel rests. When the window closes by its button, its
 * countdown or an empty prize row, the tests expect a settlement scene whose IsFinish is true,
 * even if the battle was lost.
 */
using System.Numerics;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.MiniGames;

namespace Tidesong.Tests.Game.Screens.MiniGames;

public sealed class BattleLuckyWheelUITests
{
    [Fact]
    public void After_a_win_two_gold_spins_land_on_their_prizes_and_the_wheel_closes_into_a_won_settlement()
    {
        using var settled = new SettledGame(won: true);
        var game = settled.Game;
        game.Player.AddBigCurrency(BigCurrencyType.GOLD, 1000, force: false, broadcast: true);
        game.Player.SetCurrency(CurrencyType.DIAMOND, 100, broadcast: true);
        (BigInteger gold, int diamonds) = (game.Player.Gold, game.Player.Diamond);
        // The balances were read just before this, so the sums below count only what the spins
        // take.
        var wheel = Open(settled);
        var secondPrice = new List<(int Style, int Cost)>();
        Assert.Equal((true, false, false), (game.IsShown("WinObjs"), game.IsShown("FailObjs"), game.IsShown("Close")));
        Assert.Equal(("消耗金币 300", "剩余2次", "5"), (wheel.m_consumeText!.Value, wheel.m_rotateCounterText!.Value, wheel.m_clockText!.Value));

        for (int spin = 1; spin <= 2; spin++)
        {
            game.Click("SpinBtn");
            Assert.False(game.IsShown("SpinBtn"));
            game.RunUntil(() => !wheel.m_runRotate, limitSeconds: 5);

            // The result index is a sector of the wheel, while m_lastRotateId is the id of the
            // prize lying there. The two need not be equal, so each is checked on its own.
            BattleLuckyWheelUI.WheelItem hit = wheel.m_wheelItems[wheel.m_rotateResultIndex];
            Assert.Equal(hit.id, wheel.m_lastRotateId);
            // Sectors are 60 degrees wide, so index 2 must rest at 120. The comparison ignores
            // whole turns.
            Assert.Equal(0, AngleBetween(wheel.m_rotateResultIndex * 60f, wheel.m_wheelParent!.LocalAngles.Z), 0.01f);
            Assert.Equal("奖励:" + hit.GetShowStr(), wheel.t_rotateResult!.Value);
            Assert.True(game.IsShown("Close"));
            // The prize just hit sets the next price: id 3 leads to row 4. The second pass records
            // a price too, but with no spins left only entry 0 is used.
            var next = game.Tables.RotaryRateTable.GetItemByID(wheel.m_lastRotateId + 1)!;
            secondPrice.Add((next.ITEM_STYLE, next.COST));
        }

        // The first spin pays row 0's gold; the second pays the row after the id of the prize the first one hit.
        (int style, int cost) = secondPrice[0];
        // Style 2 charges gold and style 1 diamonds. No prize is added in, so the balance at this
        // point shows costs alone.
        Assert.Equal(gold - 300 - (style == 2 ? cost : 0), game.Player.Gold);
        Assert.Equal(diamonds - (style == 1 ? cost : 0), game.Player.Diamond);
        Assert.False(game.IsShown("SpinBtn"));
        Assert.Equal("剩余0次", wheel.m_rotateCounterText.Value);

        game.Click("Close");
        Assert.True(game.RunUntilScene<BattleSettlementScene>().IsFinish);
    }

    [Fact]
    public void After_enough_failures_the_first_spin_is_free_and_a_spin_that_cannot_be_paid_is_refused()
    {
        using var settled = new SettledGame(won: false, failures: 2);
        var game = settled.Game;
        // Both balances are emptied so that the second spin cannot be paid, whichever currency its
        // row asks for.
        game.Player.SetBigCurrency(BigCurrencyType.GOLD, 0, broadcast: true);
        game.Player.SetCurrency(CurrencyType.DIAMOND, 0, broadcast: true);
        var wheel = Open(settled);
        int failures = game.Player.GetStageData(SettledGame.Level)!.finishTimes;
        Assert.True(failures + 1 >= game.Tables.ValueTable.fail_count_for_free);
        Assert.Equal((false, true, "40000"), (game.IsShown("WinObjs"), game.IsShown("FailObjs"), wheel.m_goalText!.Value));
        Assert.Equal("免费转", wheel.m_consumeText!.Value);
        int[] weights = game.Tables.RotaryRateTable.GetItemByID(0)!.WEIGHTS;
        // Failures raise the weight of prize 0: with finishTimes at 2 it is three times the
        // table's figure. The total checked next is still the plain sum of the row.
        Assert.Equal(weights[0] * (failures + 1), wheel.m_wheelItems.Single(item => item.id == 0).weight);
        Assert.Equal(weights.Sum(), wheel.m_weightSum);

        game.Click("SpinBtn");
        game.RunUntil(() => !wheel.m_runRotate, limitSeconds: 5);
        Assert.Equal(1, wheel.m_rotateCounter);
        Assert.NotEqual("免费转", wheel.m_consumeText.Value);

        game.Click("SpinBtn");
        // A refused spin leaves the counter at 1, so it uses up no turn.
        Assert.Equal((1, "你没钱..."), (wheel.m_rotateCounter, wheel.t_warning!.Value));
        Assert.True(game.IsShown("Warning"));
        Assert.True(game.IsShown("Close"));
    }

    [Fact]
    public void Left_alone_the_wheel_counts_down_and_closes_into_a_won_settlement_even_after_a_loss()
    {
        using var settled = new SettledGame(won: false);
        var wheel = Open(settled);

        settled.Game.Run(2.5f);
        // Five seconds less 2.5 reads as 3, not 2. The next three seconds carry the countdown past
        // zero.
        Assert.Equal("3", wheel.m_clockText!.Value);
        settled.Game.Run(3);

        Assert.False(settled.Game.IsOpen("BattleLuckyWheelUI"));
        Assert.True(settled.Game.RunUntilScene<BattleSettlementScene>().IsFinish);
    }

    [Fact]
    public void A_gold_price_is_paid_from_the_gold_that_the_small_number_cost_cannot_reach()
    {
        using var settled = new SettledGame(won: true);
        settled.Game.Player.SetBigCurrency(BigCurrencyType.GOLD, 5000, broadcast: true);
        BattleLuckyWheelUI wheel = Open(settled);

        // Calling the handler directly, with no frame stepped afterwards, shows that the price is
        // taken at once: 5000 - 300 = 4700.
        wheel.OnRotateBtnClick();

        Assert.Equal(4700, (int)settled.Game.Player.Gold);
        Assert.True(wheel.m_runRotate);
    }

    [Fact]
    public void Leaving_the_settlement_while_the_wheel_is_open_goes_where_the_player_went()
    {
        using var settled = new SettledGame(won: true);
        Open(settled);

        settled.Game.Scenes.CreateCity(false);
        // Three seconds is less than the wheel's five-second countdown, so it is the scene change
        // that removes the window, not the time running out.
        settled.Game.Run(3);

        Assert.IsType<CityScene>(settled.Game.Scenes.curScene);
        Assert.False(settled.Game.IsOpen("BattleLuckyWheelUI"));
    }

    [Fact]
    public void A_prize_row_without_prizes_closes_the_wheel_into_a_won_settlement()
    {
        using var settled = new SettledGame(won: false);
        // The row must be emptied before Open, because the window reads its prizes as it opens.
        settled.Game.Tables.RotaryTable.GetItemByID(2)!.PRIZES = [];

        Open(settled);

        Assert.False(settled.Game.UI.IsOpen("BattleLuckyWheelUI"));
        Assert.Null(settled.Game.UI.FindUIObject<BattleLuckyWheelUI>());
        Assert.True(settled.Game.RunUntilScene<BattleSettlementScene>().IsFinish);
    }

    [Fact]
    public void Each_prize_shows_its_own_text()
    {
        using var settled = new SettledGame(won: true);
        BattleLuckyWheelUI wheel = Open(settled);

        Assert.Equal("Thanks", new BattleLuckyWheelUI.WheelItem(0).GetShowStr());
        // The pair -1 and 2.5 shows as -3, where -2.5 truncated or rounded to even would give -2.
        Assert.Equal("金币 -3", new BattleLuckyWheelUI.AddGoldItem(1, -1, 2.5f).GetShowStr());
        Assert.All(wheel.m_wheelItems.Select((item, i) => (item, i)), pair =>
            Assert.Equal(pair.item.GetShowStr(), wheel.m_wheelParent!.Walk().First(part => part.Name == "Item" + pair.i).GetInChildren<Tidesong.Engine.UI.Text>()!.Value));
    }

    private static BattleLuckyWheelUI Open(SettledGame settled)
    {
        var wheel = (BattleLuckyWheelUI)settled.Game.UI.Open("BattleLuckyWheelUI")!;
        settled.Game.Step(15);
        return wheel;
    }

    /// <summary>
    /// Gives the shortest way between two angles, from 0 to 180. Adding 540 keeps the remainder
    /// positive: for 350 and 10, 340 + 540 = 880, which leaves 160, and 160 - 180 is 20 degrees.
    /// </summary>
    private static float AngleBetween(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180);
}
