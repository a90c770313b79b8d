/*
 * Tests the slot machine and the prize wheel without the window manager: each is created from its
 * template, given its callbacks, started with Init and a base amount of gold, and then spun by its
 * button. The slot machine also needs a rewarded video, so its test steps through SettledGame's ad
 * helpers, which flush the ad client's events.
 */
using System.Numerics;
using Tidesong.Content.Screens;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.MiniGames;
using Tidesong.Game.Screens.Rewards;

namespace Tidesong.Tests.Game.Screens.MiniGames;

/// <summary>The settlement's slot machine and prize wheel, built from their templates and driven to their end.</summary>
public sealed class MiniGameTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(40, 0)]
    [InlineData(41, 1)]
    [InlineData(68, 1)]
    [InlineData(96, 3)]
    [InlineData(97, 4)]
    [InlineData(100, 4)]
    public void The_slot_machine_lays_its_bands_from_the_last_row_down(int draw, int row)
    {
        // The weights add up to 40, 68, 86, 96 and 100, and a draw equal to one of these edges
        // still belongs to the row it closes. So 68 gives row 1, 96 gives row 3 and 97 gives row
        // 4.
        var slots = new Settlement_TigerUI { items = [.. new[] { 40, 28, 18, 10, 4 }.Select(weight => new Tiger_TableItem { WEIGHT = weight })], weightSum = 100 };

        Assert.Equal(row, slots.RowOfDraw(draw));
    }

    [Fact]
    public void A_watched_video_multiplies_the_gold_rolls_to_the_multiplier_and_hands_the_gold_to_the_pop_up()
    {
        using var settled = new SettledGame(won: true);
        var game = settled.Game;
        Settlement_TigerUI slots = ResourceMgr.singleton.AddGameInstance(MiniGameWindows.TigerPath)!.GetInChildren<Settlement_TigerUI>()!;
        (int executing, int executed) = (0, 0);
        (slots.funcOnExecute, slots.funcOnExecuted) = (() => executing++, () => executed++);
        slots.Init(1000);
        game.Step();
        Assert.Equal(("1000", "x10"), (slots.goldNumTxt!.Value, slots.factorTxts[0].Value));
        BigInteger gold = game.Player.Gold;
        // The video must be loaded before the click, because the spin depends on watching it.
        settled.WaitForVideo();

        game.Click("SpinBtn");
        settled.RunWithAds(() => slots.IsRolled);

        int times = slots.items[slots.randomIndex].TIMES;
        Assert.Equal(1000 * times, (int)slots.rewardGold);
        // The gold is already in the balance when the roll ends, before the pop-up that shows it
        // has opened.
        Assert.Equal(gold + 1000 * times, game.Player.Gold);
        Assert.Equal(1, executing);
        Assert.False(slots.sweepstakeBtn!.IsInteractable);
        // The strip resting at height 0 is the one in view. Single also fails if none or two of
        // them stop there.
        Widget shown = slots.rollRects.Single(rect => MathF.Abs(rect.AnchoredPosition.Y) < 1);
        Assert.Equal("x" + times, shown.GetInChildren<Tidesong.Engine.UI.Text>()!.Value);

        var reward = (RewardCurrencyUI)game.RunUntilOpen("RewardCurrencyUI", limitSeconds: 2);
        Assert.Equal(slots.rewardGold, reward.rewardCount);
        game.RunUntil(() => executed == 1, limitSeconds: 10);
    }

    [Fact]
    public void The_prize_wheel_shows_a_chest_and_five_gold_prizes_and_spins_twice_onto_what_it_draws()
    {
        using var settled = new SettledGame(won: true);
        var game = settled.Game;
        Settlement_WheelUI wheel = ResourceMgr.singleton.AddGameInstance(MiniGameWindows.WheelPath)!.GetInChildren<Settlement_WheelUI>()!;
        int executed = 0;
        wheel.funcOnExecuted = () => executed++;
        wheel.Init(100);
        game.Step();
        // The gold prizes are 4 to 8 times the 100 passed to Init.
        Assert.Equal(["宝箱", "金币x400", "金币x500", "金币x600", "金币x700", "金币x800"], wheel.items.Select(item => item.Text));
        Assert.Equal("金币x800", wheel.m_wheelParent!.Find("Item5")!.GetInChildren<Tidesong.Engine.UI.Text>()!.Value);

        // A draw past the last sector turns nothing, so a few taps may be needed for each spin.
        for (int tap = 0; tap < 40 && wheel.rotateCounter < 3; tap++)
        {
            game.Click("SpinBtn");
            game.RunUntil(() => !wheel.IsSpinning, limitSeconds: 5);
        }

        // The counter stops at 2, so the loop uses all its 40 taps, and the later ones show that
        // no third spin or callback follows.
        Assert.Equal((2, 2), (wheel.rotateCounter, executed));
        // Brings the angle into 0 to 360, as -60 becomes 300.
        float degrees = ((wheel.m_wheelParent.LocalAngles.Z % 360) + 360) % 360;
        Assert.Equal(0, MathF.Abs(((degrees - wheel.randomIndex * 60) % 360 + 540) % 360 - 180), 0.01f);
    }
}
