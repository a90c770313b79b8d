/*
 * Checks the gold box of the upgrade window: when its button shows, what its fills read, and how
 * its gold reaches the purse. OpenBox, run through the before hook, opens the function and sets
 * the amount ahead of the window. From there a test either clicks through to GetMoneyBoxUI or
 * opens it directly and hands it the outcome of a video. Results are read from the player's
 * currencies as well as from the widgets.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Home;
using Tidesong.Game.Services.Ads;
using Tidesong.Tests.Game.Screens.Upgrades;

namespace Tidesong.Tests.Game.Screens.Home;

public sealed class MoneyBoxTests
{
    [Fact]
    public void Tapping_the_box_in_the_upgrade_window_and_taking_its_gold_empties_it_into_the_purse()
    {
        using var window = new UpgradeWindow(gold: 100, page: 2, before: w =>
OpenBox(w, 500));

        window.Game.Click("MoneyBoxBtn");
        window.Game.RunUntilOpen(GetMoneyBoxUI.Name);
        window.Game.Step(20);
        window.Game.Click("TakeBtn");
        window.Game.Step(2);

        // 100 already in the purse and 500 from the box.
        Assert.Equal(600, (long)window.Game.Player.Gold);
        Assert.Equal(BigInteger.Zero, window.Game.Player.MoneyBox);
        Assert.False(window.Game.IsOpen(GetMoneyBoxUI.Name));
        // The upgrade window behind must follow too, not only the player's data.
        Assert.Equal("0", window.Window.moneyBox!.moneyBoxTxt!.Value);
    }

    [Fact]
    public void An_empty_box_says_so_instead_of_opening()
    {
        using var window = new UpgradeWindow(gold: 0, before: w => OpenBox(w, 0));

        window.Game.Click("MoneyBoxBtn");
        window.Game.Step(2);

        Assert.False(window.Game.IsOpen(GetMoneyBoxUI.Name));
        Assert.Equal(LanguageMgr.GetText("tips_4"), window.Toast);
    }

    [Fact]
    public void The_box_hides_until_its_function_opens()
    {
        // No before hook here, so the MoneyBox function has never been opened for this player.
        using var window = new UpgradeWindow(gold: 0);

        Assert.False(window.Game.IsShown("MoneyBoxBtn"));
    }

    [Fact]
    public void A_full_box_shows_full_fills_and_no_countdown()
    {
        using var window = new UpgradeWindow(gold: 0, before: w => OpenBox(w, 0));
        MoneyBoxUI box = window.Window.moneyBox!;
        BigInteger cap = window.Game.Player.GetMaxBigCurrency(BigCurrencyType.MONEYBOX);
        // Guards the test itself: with a cap of zero, full and empty would be the same amount.
        Assert.True(cap > 0);

        // The broadcast is what tells the box on screen to refresh, as nothing here calls
        // UpdateMoneyBoxInfo.
        window.Game.Player.SetBigCurrency(BigCurrencyType.MONEYBOX, cap, broadcast: true);
        window.Game.Step();

        Assert.Equal((1f, 1f, 0f), (box.moneyFullClock!.Value, box.moneyBoxClock!.Value, box.moneyBoxTime));
        Assert.True(box.moneyBoxFull!.IsActiveInScene);
    }

    [Fact]
    public void A_box_without_a_cap_shows_an_empty_fill()
    {
        using var window = new UpgradeWindow(gold: 0, before: w => OpenBox(w, 0));
        MoneyBoxUI box = window.Window.moneyBox!;
        window.Game.Player.SetBigCurrency(BigCurrencyType.MONEYBOX, 40, broadcast: false);
        // The gold value row names the cap; a level with no row has none.
        window.Game.Player.DB.lvUpDatas[LvUpType.GoldValue] = 999;

        // Called by hand because neither change above was broadcast. With 40 in the box and a cap
        // of zero, the fill must come out as 0 rather than as a share of nothing.
        box.UpdateMoneyBoxInfo();

        Assert.Equal(BigInteger.Zero, window.Game.Player.GetMaxBigCurrency(BigCurrencyType.MONEYBOX));
        Assert.Equal(0f, box.moneyFullClock!.Value);
        Assert.False(box.moneyBoxFull!.IsActiveInScene);
    }

    [Theory]
    [InlineData(AdsState.Close)]
    [InlineData(AdsState.NotLoaded)]
    public void A_video_without_reward_leaves_the_box_as_it_was_and_frees_the_amounts(AdsState outcome)
    {
        using var window = new UpgradeWindow(gold: 0, before: w =>
OpenBox(w, 300));
        var collect = (GetMoneyBoxUI)window.Game.UI.Open(GetMoneyBoxUI.Name)!;
        window.Game.Step();

        // Set by hand to stand for a take under way; a video that ends without reward has to clear
        // it, or the amounts would stay locked.
        collect.isGet = true;
        collect.DoOnADFinish(new AdsCallbackArgs(outcome));

        Assert.False(collect.isGet);
        Assert.Equal(300, (long)window.Game.Player.MoneyBox);
        Assert.Equal(BigInteger.Zero, window.Game.Player.Gold);
        Assert.True(window.Game.IsOpen(GetMoneyBoxUI.Name));
    }

    [Fact]
    public void A_rewarded_video_pays_the_box_three_times_over()
    {
        using var window = new UpgradeWindow(gold: 0, before: w =>
OpenBox(w, 300));
        var collect = (GetMoneyBoxUI)window.Game.UI.Open(GetMoneyBoxUI.Name)!;
        window.Game.Step();

        // The outcome is passed straight to the handler, so no video plays: 300 in the box becomes
        // 900 in the purse, and the box ends at 0.
        collect.DoOnADFinish(new AdsCallbackArgs(AdsState.Rewarded));
        window.Game.Step(2);

        Assert.Equal((900L, 0L), ((long)window.Game.Player.Gold, (long)window.Game.Player.MoneyBox));
        Assert.False(window.Game.IsOpen(GetMoneyBoxUI.Name));
    }

    // The box opens as an upgrade opens it, with its clock starting now, so it holds only what the test puts in.
    private static void OpenBox(UpgradeWindow window, long amount)
    {
        // Needed even for an amount of 0, since the button stays hidden until the function is
        // open. The amount goes in without a broadcast because the window reads it when it is
        // built.
        window.Game.Player.AddOpenFunction(GameFunction.MoneyBox);
        window.Game.Player.SetBigCurrencyRegTime(BigCurrencyType.MONEYBOX, Clock.Now);
        window.Game.Player.SetBigCurrency(BigCurrencyType.MONEYBOX, amount, broadcast: false);
    }
}
