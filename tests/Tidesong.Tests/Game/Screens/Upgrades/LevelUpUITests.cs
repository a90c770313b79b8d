/*
 * Drives the upgrade window inside a running test game and compares what it shows with the
 * player's data and the game's tables. Most tests build an UpgradeWindow, which sets the gold,
 * runs an optional setup callback, and only then opens the window on a page. A test then clicks a
 * button by its name, steps the game so that the click takes effect, and reads the texts, icons
 * and gold. The last test opens the window over the home scene instead, because it checks which of
 * the two layers receives a tap.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Home;
using Tidesong.Game.Screens.Rewards;
using Tidesong.Game.Screens.Upgrades;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Upgrades;

public sealed class LevelUpUITests
{
    [Fact]
    public void Buying_the_hull_pays_its_price_and_shows_the_next_level()
    {
        using var window = new UpgradeWindow(gold: 1_000_000);
        var player = window.Game.Player;
        // Level and price are read before the click, because the purchase moves the player to the
        // next row and GetLvUpCost then returns that row's price.
        int level = player.GetLvUpData(LvUpType.Boat);
        BigInteger price = player.GetLvUpCost(LvUpType.Boat);
        Assert.True(price > 0);

        window.Game.Click("LvUpBtn1");
        window.Game.Step();

        Assert.Equal(level + 1, player.GetLvUpData(LvUpType.Boat));
        Assert.Equal(1_000_000 - price, player.Gold);
        Assert.Equal("lv." + (level + 1), window.TextOf(1, item => item.levelTxt));
        // The price is asked for again here, so the text must show the cost of the new level and
        // not the one just paid.
        Assert.Equal(player.GetLvUpCost(LvUpType.Boat).ToString(), window.TextOf(1, item => item.costRightTxt));
        Assert.Null(window.Toast);
    }

    [Theory]
    // The sails may not pass the hull, however rich the player.
    [InlineData(1_000_000_000, "Upgrade your boat first")]
    // The hull itself waits only on gold.
    [InlineData(0, "Not enough gold")]
    public void A_refused_upgrade_says_why_and_keeps_the_gold(long gold, string toast)
    {
        using var window = new UpgradeWindow(gold);
        var player = window.Game.Player;
        // The gold picks the case. With 0 the hull is tried through button 1 and fails on its
        // price; with a billion the sails are tried through button 2, where gold cannot be the
        // reason for the refusal.
        LvUpType type = gold == 0 ? LvUpType.Boat : LvUpType.BoatScore;
        string button = type == LvUpType.Boat ? "LvUpBtn1" : "LvUpBtn2";
        int level = player.GetLvUpData(type);

        window.Game.Click(button);
        window.Game.Step();

        Assert.Equal(level, player.GetLvUpData(type));
        Assert.Equal(gold, (long)player.Gold);
        Assert.Equal(toast, window.Toast);
    }

    [Fact]
    public void A_price_out_of_reach_shows_on_the_pale_button_in_coral()
    {
        // With no gold the hull's price cannot be met, so the two price buttons must swap: the
        // right one hidden, the wrong one shown with the same price text.
        using var window = new UpgradeWindow(gold: 0);

        Assert.False(window.Window.lvUpItem1!.costRightBtn!.IsActiveInScene);
        Assert.True(window.Window.lvUpItem1.costWrongBtn!.IsActiveInScene);
        Assert.Equal(window.Game.Player.GetLvUpCost(LvUpType.Boat).ToString(), window.TextOf(1, item => item.costWrongTxt));
    }

    [Fact]
    public void The_hull_at_its_last_row_shows_max_and_refuses_without_a_word()
    {
        // The level is set in the callback, before the window opens, so the first drawing already
        // sees the hull at its last row. Levels count from 1, so the last one equals ItemCount.
        using var window = new UpgradeWindow(gold: 1_000_000_000, before: w =>
            w.Game.Player.DB.lvUpDatas[LvUpType.Boat] = w.Game.Tables.LvUpBoatTable.ItemCount);

        window.Game.Click("LvUpBtn1");
        window.Game.Step();

        Assert.Equal("MAX", window.TextOf(1, item => item.levelTxt));
        Assert.Equal(1_000_000_000, (long)window.Game.Player.Gold);
        // A billion gold rules out a refusal over the price, and the missing toast sets this case
        // apart from the refusals that give a reason.
        Assert.Null(window.Toast);
    }

    [Theory]
    [InlineData("lvupui_tab_tiles", LvUpType.FlagHit, LvUpType.FlagCrit, "Tiles")]
    [InlineData("lvupui_tab_gold", LvUpType.GoldValue, LvUpType.GoldTime, "Money box")]
    public void A_tab_shows_its_two_upgrades(string tab, LvUpType first, LvUpType second, string firstName)
    {
        using var window = new UpgradeWindow(gold: 0);

        window.Game.Click(tab);
        window.Game.Step();

        // The two slots are reused by the tabs, so a click must change the upgrade type that each
        // slot holds.
        Assert.Equal((first, second), (window.Window.lvUpItem1!.lvType, window.Window.lvUpItem2!.lvType));
        Assert.Equal(firstName, window.TextOf(1, item => item.nameTxt));
        // The list follows the order of the tabs: 0 is the boat, where the window opened, 1 the
        // tiles and 2 the gold. Checking that 0 is off shows that the highlight moved and was not
        // just added.
        Assert.True(window.Window.btnBackList[tab == "lvupui_tab_tiles" ? 1 : 2].IsActive);
        Assert.False(window.Window.btnBackList[0].IsActive);
    }

    [Theory]
    [InlineData(LvUpType.Boat)]
    [InlineData(LvUpType.BoatScore)]
    [InlineData(LvUpType.FlagHit)]
    [InlineData(LvUpType.FlagCrit)]
    [InlineData(LvUpType.GoldValue)]
    [InlineData(LvUpType.GoldTime)]
    public void Every_level_of_an_upgrade_writes_its_value_as_a_short_decimal(LvUpType type)
    {
        using var window = new UpgradeWindow(gold: 0);
        var tables = window.Game.Tables;
        // One slot serves all six types, because Init redraws it for whatever type it is given,
        // whichever tab is open.
        LevelUpItem item = window.Window.lvUpItem1!;
        // The last arm stands for GoldTime, the one type of the theory not named above it. A type
        // added to the data needs its own arm, or it would be measured against the wrong table.
        int rows = type switch
        {
            LvUpType.Boat => tables.LvUpBoatTable.ItemCount,
            LvUpType.BoatScore => tables.LvUpBoatScoreTable.ItemCount,
            LvUpType.FlagHit => tables.LvUpHitTable.ItemCount,
            LvUpType.FlagCrit => tables.LvUpCritTable.ItemCount,
            LvUpType.GoldValue => tables.LvUpGoldValueTable.ItemCount,
            _ => tables.LvUpGoldTimeTable.ItemCount,
        };
        // Without this check a table with no rows would let the loop below pass without testing a
        // value.
        Assert.True(rows > 1);

        // Levels are also the row IDs and start at 1, so the loop includes rows itself.
        for (int level = 1; level <= rows; level++)
        {
            window.Game.Player.DB.lvUpDatas[type] = level;
            item.Init(type);
            string value = item.valueTxt!.Value;

            // The whole text must match: an optional plus, digits, at most two decimals, an
            // optional size letter, then an optional % or s. "+12.5%" and "1.25K" pass, while
            // "0.333" fails on its third decimal.
            Assert.Matches(@"^\+?\d+(\.\d{1,2})?[KMBT]?[%s]?$", value);
            if (type == LvUpType.BoatScore)
            {
                // The table holds a fraction and the window shows a percentage: 0.125 becomes 12.5
                // and reads "+12.5%". The format drops trailing zeros, and the invariant culture
                // keeps the decimal point the same on any machine.
                decimal share = (decimal)tables.LvUpBoatScoreTable.GetItemByID(level)!.NUMBER * 100;
                Assert.Equal("+" + share.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + "%", value);
            }
        }
    }

    [Fact]
    public void A_gold_upgrade_bursts_over_the_money_box_for_a_moment()
    {
        // Page 2 is the gold tab, so button 1 buys a gold upgrade. The hull is raised to 5 because
        // on a new boat the cap would refuse the purchase, and the money box is opened before the
        // window appears.
        using var window = new UpgradeWindow(gold: 1_000_000, page: 2, before: w =>
        {
            w.Game.Player.DB.lvUpDatas[LvUpType.Boat] = 5;
            w.Game.Player.AddOpenFunction(GameFunction.MoneyBox);
        });
        Assert.False(window.Game.IsShown("MoneyBoxBurst"));

        window.Game.Click("LvUpBtn1");
        window.Game.Step();
        Assert.True(window.Game.IsShown("MoneyBoxBurst"));

        // One step was enough to start the burst; this longer run lets it play out and hide
        // itself.
        window.Game.Run(1);
        Assert.False(window.Game.IsShown("MoneyBoxBurst"));
    }

    [Fact]
    public void A_tab_with_an_affordable_upgrade_wears_a_red_dot()
    {
        using var window = new UpgradeWindow(gold: 1_000_000);

        // Only the hull is below its cap on a new boat, so only the boat's tab can be upgraded.
        Assert.True(window.Window.upIconList[0].IsActive);
        Assert.False(window.Window.upIconList[1].IsActive);
        Assert.False(window.Window.upIconList[2].IsActive);

        // The change is broadcast because the window is already open and has to react to it.
        // UpgradeWindow sets the gold without a broadcast, since nothing is open at that point.
        window.Game.Player.SetBigCurrency(BigCurrencyType.GOLD, 0, broadcast: true);
        window.Game.Step();
        Assert.False(window.Window.upIconList[0].IsActive);
    }

    [Fact]
    public void The_preview_draws_the_boat_on_its_own_layer_into_the_window_and_flies_the_skin_in_use_as_at_sea()
    {
        using var window = new UpgradeWindow(gold: 0);
        LvUpBoatUI preview = window.Window.lvUpBoatUI!;

        Assert.NotNull(preview.boatUI);
        // The camera must render into the very texture that the window's preview widget displays,
        // or the boat would be drawn where nobody sees it.
        Assert.Same(preview.StageCamera!.Target, preview.preview!.Texture);
        // The mask has a single bit set, so the camera draws that one layer. The next check walks
        // the whole boat, since a part left on another layer would be missing from the preview.
        Assert.Equal(1 << LvUpBoatUI.PreviewLayer, preview.StageCamera.LayerMask);
        Assert.All(preview.boatUI!.Owner.Walk(), part => Assert.Equal(LvUpBoatUI.PreviewLayer, part.Layer));
        int skin = window.Game.Player.DB.useNodeSkinId;
        Boat boat = preview.boatUI.boat!;
        // The skin id is kept both by the preview and by the boat inside it, and the two must
        // agree with the player's data.
        Assert.Equal((skin, skin), (preview.boatUI.nodeID, boat.nodeID));
        Assert.Same(Assets.Load(window.Game.Tables.NodeSkinTable.GetItemByID(skin)!.ICON) as Texture, boat.nodeMesh!.Material.Texture);
        // The pennant shows the middle of the skin's tile, never the clear margin around it.
        Assert.All(boat.nodeMesh.Mesh!.Vertices, corner => Assert.True(corner.Uv.X is > 0.25f and < 0.75f && corner.Uv.Y is > 0.25f and < 0.75f, $"{corner.Uv}"));
    }

    [Fact]
    public void The_close_button_closes_the_window_and_its_stage()
    {
        using var window = new UpgradeWindow(gold: 0);
        // The stage is fetched before the click, so that its IsAlive can still be read after the
        // window has gone.
        var stage = window.Window.lvUpBoatUI!.StageCamera!.Owner.Parent!;

        window.Game.Click("CloseBtn");
        window.Game.Step(2);

        Assert.False(window.Game.IsOpen("LevelUpUI"));
        Assert.False(stage.IsAlive);
    }

    [Fact]
    public void Over_the_home_the_currency_bar_stays_in_reach_while_every_tap_below_it_stays_in_the_window()
    {
        using var game = HomeGame.AtLevel(3);
        game.UI.Open("LevelUpUI", 0);
        game.Step(30);

        // The topmost widget at this point must be the window's guard, so a tap there does not
        // reach the home scene.
        Assert.Equal("Guard", game.World.Pointer.Raycast(new Vector2(20, Screen.Height - 400))?.Owner.Name);
        // The power text's parent holds the button as well. The tap goes to the button's place on
        // the screen, so it succeeds only if nothing lies over the currency bar.
        var power = (Widget)game.UI.FindUIObject<ResourceUI>()!.m_PowerTxt!.Owner.Parent!;
        game.Tap(((Widget)power.GetInChildren<Button>()!.Owner).ScreenRect.Center);
        Assert.True(game.IsOpen("BuyPowerUI"));
    }
}
