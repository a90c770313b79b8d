/*
 * Plays through the start window, the home screen and the windows opened from it, checking what
 * they show and what a tap, a grant or a repeated click does to the player. Most cases start from
 * HomeGame.AtLevel, whose before callback changes the player ahead of the home being built; the
 * start window and first talk cases run a TestGame from its beginning. Input and frames go through
 * the game object, while managers such as TaskMgr and GuideMgr are reached through their
 * singletons. Changes made after the home is up need a broadcast or a frame before the widgets are
 * read.
 */
using System.Numerics;
using Tidesong.Content.Shops;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Guide;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Progression.Tasks;
using Tidesong.Game.Screens.Home;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Screens.Upgrades;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Home;

public sealed class StartAndHomeWindowTests
{
    [Fact]
    public void The_start_window_keeps_its_save_wiping_buttons_switched_off_and_enters_home_once()
    {
        using var game = new TestGame();
        var login = (LoginUI)game.RunUntilOpen(GameMain.StartWindow);
        game.Step();
        Assert.False(game.IsShown("DevButtons"));
        Assert.NotNull(game.FindWidget("DevButtons"));

        // Both calls come before any frame runs, so the second arrives while the first has yet to
        // take effect.
        login.Enter();
        login.Enter();
        List<SceneBase> scenes = [];
        // Eight seconds at 60 frames a second leave time for a second scene change to show up.
        // Scenes are collected by instance, so a second CityScene would count as another entry and
        // fail the Single check.
        for (int frame = 0; frame < 60 * 8; frame++)
        {
            game.Step();
            if (game.Scenes.curScene is { } scene && !scenes.Contains(scene))
            {
                scenes.Add(scene);
            }
        }

        Assert.Single(scenes);
        Assert.IsType<CityScene>(scenes[0]);
    }

    [Fact]
    public void The_start_window_s_wipe_gives_the_new_player_every_task_again()
    {
        using var game = new TestGame();
        var login = (LoginUI)game.RunUntilOpen(GameMain.StartWindow);
        game.Player.CompleteTask(1);
        // Init builds the current tasks again from the completed ones, which takes task 1 off the
        // list. Without this step the last assertion could pass with no wipe at all.
        TaskMgr.singleton.Init();
        Assert.DoesNotContain(1, TaskMgr.singleton.curTaskDic[1]);

        login.OnClearBtnClick();

        Assert.Empty(game.Player.DB.completeTasks);
        Assert.Contains(1, TaskMgr.singleton.curTaskDic[1]);
    }

    [Fact]
    public void The_home_shows_the_money_box_once_its_function_opens_and_a_tap_on_it_opens_the_collect_window()
    {
        using TestGame game = HomeGame.AtLevel(3, before: player =>
        {
            // The function, its start time and the amount are set before the home is built, so the
            // first text it shows is already 300. That is why this amount needs no broadcast,
            // unlike the 450 set later.
            player.AddOpenFunction(GameFunction.MoneyBox);
            player.SetBigCurrencyRegTime(BigCurrencyType.MONEYBOX, Clock.Now);
            player.SetBigCurrency(BigCurrencyType.MONEYBOX, 300, broadcast: false);
        });
        var home = game.UI.FindUIObject<MainUI>()!;

        Assert.Equal("300", home.moneyBox!.moneyBoxTxt!.Value);
        game.Click("MoneyBoxBtn");
        game.RunUntilOpen(GetMoneyBoxUI.Name);

        game.Player.SetBigCurrency(BigCurrencyType.MONEYBOX, 450, broadcast: true);
        game.Step();
        Assert.Equal("450", home.moneyBox.moneyBoxTxt.Value);
    }

    [Fact]
    public void The_home_keeps_the_money_box_out_of_sight_until_its_function_opens()
    {
        using TestGame game = HomeGame.AtLevel(3);

        Assert.False(game.IsShown("MoneyBoxBtn"));
    }

    /// <summary>
    /// At level 3 no skin is waiting, and at level 7 coral is. At level 12 a player who owns 1002
    /// is shown pearl, and one who owns 1002 and 1003 has nothing left to claim, so the picture is
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(3, new int[0], null)]
    [InlineData(7, new int[0], "UIArt/Shops/NodeSkin/coral")]
    [InlineData(12, new[] { 1002 }, "UIArt/Shops/NodeSkin/pearl")]
    [InlineData(12, new[] { 1002, 1003 }, null)]
    public void The_upgrade_button_shows_the_first_tile_skin_waiting_to_be_claimed(int level, int[] owned, string? picture)
    {
        using TestGame game = HomeGame.AtLevel(level, before: player =>
        {
            foreach (int skin in owned)
            {
                player.AddNodeSkin(skin);
            }
        });
        var home = game.UI.FindUIObject<MainUI>()!;

        Assert.Equal(picture is not null, game.IsShown("ClaimableSkin"));
        if (picture is not null)
        {
            // Same compares references, so this relies on Assets.Load handing back the instance
            // the home already uses.
            Assert.Same(Assets.Load(picture) as Texture, home.lockNodeImg!.Texture);
        }
    }

    [Fact]
    public void A_tap_on_the_waiting_tile_skin_opens_the_upgrades_at_the_tiles()
    {
        using TestGame game = HomeGame.AtLevel(7);

        game.Click("ClaimableSkin");
        var upgrades = (LevelUpUI)game.RunUntilOpen(LevelUpTemplate.Name);

        Assert.Equal(LvUpPage.Flag, upgrades.lvupPage);
    }

    [Fact]
    public void A_grant_with_no_currency_bar_in_sight_is_told_at_once_and_one_with_the_bar_when_its_coins_land()
    {
        using TestGame game = HomeGame.AtLevel(1);
        int told = 0;
        // With the bar closed there is nowhere for coins to land, so the callback has to run
        // inside the call itself, before any frame.
        game.UI.Close(ResourceUI.Name);
        game.Step();

        ResourceUI.CollectOrBroadcast(GoodsType.DIAMOND, 12, default, () => told++);
        Assert.Equal(1, told);

        game.UI.Open(ResourceUI.Name);
        game.Step();
        ResourceUI.CollectOrBroadcast(GoodsType.DIAMOND, 12, default, () => told++);
        // Still 1 straight after the call: with the bar open the callback waits for the flying
        // coins, which land within the two seconds run next.
        Assert.Equal(1, told);
        game.Run(2);
        Assert.Equal(2, told);
    }

    /// <summary>
    /// The coin number does not grow with the amount: 0 and 1 both fly a single coin, while 2 and
    /// 1250 both fly twelve.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(2, 12)]
    [InlineData(1250, 12)]
    public void A_grant_of_one_flies_one_coin_and_any_more_twelve(int count, int coins)
    {
        using TestGame game = HomeGame.AtLevel(1);
        var bar = game.UI.FindUIObject<ResourceUI>()!;

        bar.PlayCollectCoinAnim(GoodsType.GOLD, new System.Numerics.BigInteger(count), default, null);
        game.Step();

        // The buffer may also hold coins that are not flying, so the active ones are counted
        // rather than its length.
        Assert.Equal(coins, bar.currencyCollect!.buffer.Count(coin => coin.Owner.IsActive));
    }

    [Fact]
    public void A_double_click_on_the_power_purchase_charges_once()
    {
        using TestGame game = HomeGame.AtLevel(2);
        // Spending 3 power sets the price: the purchase refills those 3 at buy_power_cost diamonds
        // each and brings power to 5. A second charge would show in the diamonds.
        game.Player.CostCurrency(CurrencyType.POWER, 3, broadcast: true);
        game.UI.Open("BuyPowerUI");
        game.Step();
        int diamonds = game.Player.Diamond;
        var buy = game.FindWidget("BuyBtn");

        game.Tap(buy.ScreenRect.Center);
        game.Tap(buy.ScreenRect.Center);

        Assert.Equal(diamonds - 3 * game.Tables.ValueTable.buy_power_cost, game.Player.Diamond);
        Assert.Equal(5, game.Player.Power);
    }

    [Fact]
    public void A_player_who_never_entered_level_one_is_talked_through_it_before_any_tutorial()
    {
        using var game = new TestGame();
        // The tutorial id is set to 1 before going home and must still be 1 at the end, which
        // shows that the talk came first and no tutorial moved it on.
        game.Player.NewGuideID = 1;
        game.UI.Close(GameMain.StartWindow);
        game.GoHome(isFirstLogin: false);
        game.RunUntilOpen("MainUI");

        Assert.True(game.IsOpen("FirstGameUI"));
        Assert.Equal(1, game.Player.NewGuideID);
        Assert.Equal("Drag the sea up or down and the boat sails to another island.", game.UI.FindUIObject<FirstGameUI>()!.talkTxt!.Value);
    }

    // A window manager may hand the game one instant click twice over: press, release, press, release, all at once or
    // the repeat just behind, before the first release has been played.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_repeated_instant_click_turns_one_page_of_the_talk_and_the_last_stays_out_of_the_sea(bool repeatAFrameLater)
    {
        using var game = new TestGame();
        game.RunUntilOpen("MainUI", limitSeconds: 10);
        CircleManager wheel = game.World.Scene.Find<CircleManager>()!;
        // The wheel must have finished showing the pass and the talk must be visible, otherwise
        // the first click would not be one that turns a page.
        game.RunUntil(() => !wheel.isShowPass && game.IsShown("Talk"), limitSeconds: 20);
        var talk = game.UI.FindUIObject<FirstGameUI>()!;
        // The opening page is recorded before any click, so three clicks give four entries. They
        // match the talk's keys in order followed by "closed", which holds for a talk of three
        // pages; a click counted twice would skip one.
        List<string> pages = [talk.talkTxt!.Value];

        for (int click = 0; click < 3; click++)
        {
            RepeatedClick(game, Screen.Rect.Center, repeatAFrameLater);
            pages.Add(game.IsOpen("FirstGameUI") ? talk.talkTxt.Value : "closed");
        }

        Assert.Equal([.. talk.talkList.Select(key => LanguageMgr.GetText(key)), "closed"], pages);
        Assert.False(wheel.isEnterLevel, "the click that closed the talk sets no sail");

        // The same doubled click on the same point now reaches the sea, which proves that the
        // earlier one was held back by the talk and not by the wheel being unable to start.
        RepeatedClick(game, Screen.Rect.Center, repeatAFrameLater);
        Assert.True(wheel.isEnterLevel, "the next click on the sea does");
    }

    [Fact]
    public void A_double_click_on_the_lives_offer_of_a_tutorial_grants_once()
    {
        using TestGame game = HomeGame.AtLevel(2);
        // The guide has to be running before the window opens, since the grant without a video
        // checked here belongs to the tutorial's offer.
        GuideMgr.singleton.StartGuide(30);
        game.UI.Open("GetLiveUI");
        game.Step();
        int lives = game.Player.GetCurrency(CurrencyType.NOTMISS);
        var watch = game.FindWidget("WatchBtn");

        game.Tap(watch.ScreenRect.Center);
        game.Tap(watch.ScreenRect.Center);

        Assert.Equal(lives + game.Tables.ValueTable.add_no_miss_count, game.Player.GetCurrency(CurrencyType.NOTMISS));
    }

    /// <summary>
    /// Sends press, release, press, release at one point, with either no frame or a single frame
    /// between the pairs. The four frames at the end let the input be played before the caller
    /// reads the result.
    /// </summary>
    private static void RepeatedClick(TestGame game, Vector2 point, bool repeatAFrameLater)
    {
        game.Press(point);
        game.Lift(point);
        if (repeatAFrameLater)
        {
            game.Step();
        }

        game.Press(point);
        game.Lift(point);
        game.Step(4);
    }
}
