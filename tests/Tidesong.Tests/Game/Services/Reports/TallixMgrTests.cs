/*
 * Writes report rows through the report manager and reads them back from reports.log to pin their
 * columns, order and values. A new ServicesWorld per test case starts the managers, and the tests
 * then set state through DataMonitorCenter, PlayerDataMgr or SetNewBillingPageParam before they
 * call a report method. State has to be set first, because a row holds the values that stood when
 * it was written. The rows come back through game.Rows as column and value pairs in text form, so
 * the expected numbers are strings.
 */
using System.Numerics;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;
using Tidesong.Game.Services.Reports;
using static Tidesong.Game.Services.Reports.TallixMgr;

namespace Tidesong.Tests.Game.Services.Reports;

/// <summary>The game's report rows, as they reach reports.log.</summary>
public sealed class TallixMgrTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this world, its data folder
    /// and its log start afresh and no case sees the rows of another. The ad manager is left out
    /// because no report here needs it.
    /// </summary>
    private readonly ServicesWorld game = new(startAds: false);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up on each use, so it follows the manager that the world's constructor has just
    /// created.
    /// </summary>
    private static TallixMgr Reports => TallixMgr.singleton;

    [Theory]
    [InlineData("corvane_game_play", "uptime network level level_name pass live_bg_id level_score level_coin revive_times replay_times coin key_id key_level crit_level boat_level boatadd_level gold_level goldspeed_level score level_times level_process")]
    [InlineData("corvane_games_newbillingpage", "level setid last_level level_name lock_level play_level action param process pass relive level_history history")]
    [InlineData("corvane_games_billingpage", "level level_name bet action")]
    [InlineData("corvane_games_propproduce", "uptime network number_new scene current_number prop_type level")]
    [InlineData("corvane_games_propcost", "uptime network cost key_id scene current_number prop_type level")]
    [InlineData("corvane_games_shoppage", "uptime network action bg_id level gem skin_number")]
    [InlineData("corvane_games_box", "uptime network action level coin gem boat_level")]
    [InlineData("corvane_games_home", "uptime network action level coin gem stamina key_id boat_level")]
    public void Every_table_writes_its_columns_in_their_order(string table, string columns)
    {
        // The switch only picks a delegate, and nothing is written until it is run below. The home
        // page is the default arm, so a table name with no arm of its own would write a home row
        // and then fail, as no row is found under the name asked for.
        Action report = table switch
        {
            "corvane_game_play" => () => Reports.ReportLevelnum(1, 2, 0.5f),
            "corvane_games_newbillingpage" => () => Reports.ReportNewBillingPage(3, 2, (byte)NewBillingPageAction.EnterBattle, 0),
            "corvane_games_billingpage" => () => Reports.ReportBillingPage((byte)BillingPageAction.AndroidAudioNotMix),
            "corvane_games_propproduce" => () => Reports.ReportPropProduce((byte)PropProduceScene.AdGetPower, (byte)PropType.Power, "1", "6"),
            "corvane_games_propcost" => () => Reports.ReportPropCost((byte)PropCostScene.CostPower, (byte)PropType.Power, "1", "4"),
            "corvane_games_shoppage" => () => Reports.ReportShopPage((byte)ShopPageAction.Enter),
            "corvane_games_box" => () => Reports.ReportBox((byte)BoxAction.Enter),
            _ => () => Reports.ReportHomePage((byte)HomePageAction.Enter),
        };

        game.Test.CatchFaults(report);

        // Assert.Single also demands that the call wrote exactly one row to the table. The names
        // are compared as a sequence, so a missing, extra or moved column fails.
        Assert.Equal(columns.Split(' '), Assert.Single(game.Rows(table)).Select(pair => pair.Column));
    }

    [Fact]
    public void Every_stage_flow_row_carries_the_origin_of_the_latest_stage_entry()
    {
        // The origin is set once and stays in force for the rows that follow, until it is set
        // again. The first two rows therefore carry 1 (FromMain) and the last three carry 3
        // (FromSettleReplay), although only two of the five are stage entries.
        Reports.SetNewBillingPageParam((byte)NewBillingPageParam.FromMain);
        Reports.ReportNewBillingPage(1, 0, (byte)NewBillingPageAction.EnterBattle, 0);
        Reports.ReportNewBillingPage(1, 0, (byte)NewBillingPageAction.BattleStart, 0);
        Reports.SetNewBillingPageParam((byte)NewBillingPageParam.FromSettleReplay);
        Reports.ReportNewBillingPage(1, 1, (byte)NewBillingPageAction.EnterBattle, 0);
        Reports.ReportNewBillingPage(1, 1, (byte)NewBillingPageAction.BattleStart, 0);
        Reports.ReportNewBillingPage(1, 1, (byte)NewBillingPageAction.EnterRelivePanel, 0);

        Assert.Equal(["1", "1", "3", "3", "3"], game.Rows("corvane_games_newbillingpage").Select(row => ServicesWorld.Value(row, "param")));
        // Pins the codes as well as the order: EnterBattle is 2, BattleStart is 3 and
        // EnterRelivePanel is 11.
        Assert.Equal(["2", "3", "2", "3", "11"], game.Rows("corvane_games_newbillingpage").Select(row => ServicesWorld.Value(row, "action")));
    }

    [Theory]
    [InlineData(0.999f, "99")]
    [InlineData(1f, "100")]
    [InlineData(0.5f, "50")]
    public void Progress_is_written_in_whole_percent_cut_towards_zero(float progress, string percent)
    {
        // The two tables get their progress by different ways: the stage flow row reads
        // BattleProcess from the monitor, while ReportLevelnum takes it as its third argument.
        // Both are given the same number, so both must cut it alike.
        DataMonitorCenter.Instance.Set("BattleProcess", progress);
        Reports.ReportNewBillingPage(4, 3, (byte)NewBillingPageAction.BattleEnd, 2);
        game.Test.CatchFaults(() => Reports.ReportLevelnum(0, 1, progress));

        Assert.Equal(percent, ServicesWorld.Value(game.Rows("corvane_games_newbillingpage").Single(), "process"));
        Assert.Equal(percent, ServicesWorld.Value(game.Rows("corvane_game_play").Single(), "level_process"));
    }

    [Fact]
    public void The_battle_values_read_zero_before_any_battle_and_what_the_battle_left_after_one()
    {
        // These two rows are written before any battle value is set, to show that a missing value
        // is written as 0 and does not stop the row.
        Reports.ReportBillingPage((byte)BillingPageAction.AndroidAudioNotMix);
        game.Test.CatchFaults(() => Reports.ReportLevelnum(0, 0, 0));
        DataMonitorCenter.Instance.Set("BattleRunFPS", 58.6f);
        DataMonitorCenter.Instance.Set("BattleRelive", 2);
        Reports.ReportBillingPage((byte)BillingPageAction.AndroidAudioNotMix);
        game.Test.CatchFaults(() => Reports.ReportLevelnum(2, 1, 1));
        Reports.ReportNewBillingPage(4, 3, (byte)NewBillingPageAction.BattleEnd, 1);

        // The same frame rate of 58.6 is rounded to 59 in the bet column but keeps its fraction in
        // level_score below.
        Assert.Equal(["0", "59"], game.Rows("corvane_games_billingpage").Select(row => ServicesWorld.Value(row, "bet")));
        Assert.Equal(["0", "58.6"], game.Rows("corvane_game_play").Select(row => ServicesWorld.Value(row, "level_score")));
        Assert.Equal("2", ServicesWorld.Value(game.Rows("corvane_games_newbillingpage").Single(), "relive"));
    }

    [Fact]
    public void Gold_past_any_fixed_width_is_written_digit_for_digit()
    {
        // Thirty digits are more than a long or a decimal can hold, and a double would lose the
        // last ones. A conversion to any of these on the way to the log would change the text or
        // fail.
        BigInteger gold = BigInteger.Parse("123456789012345678901234567890");
        PlayerDataMgr.singleton.SetBigCurrency(BigCurrencyType.GOLD, gold, false);

        Reports.ReportHomePage((byte)HomePageAction.Enter);
        Reports.ReportBox((byte)BoxAction.Enter);

        Assert.Equal("123456789012345678901234567890", ServicesWorld.Value(game.Rows("corvane_games_home").Single(), "coin"));
        Assert.Equal("123456789012345678901234567890", ServicesWorld.Value(game.Rows("corvane_games_box").Single(), "coin"));
    }

    [Fact]
    public void The_stage_flow_counts_only_stages_that_were_entered()
    {
        PlayerData db = PlayerDataMgr.singleton.DB;
        db.stageDatas[2] = new StageData { stageID = 2, enterTimes = 3 };
        // Stage 5 has a finish but no entry, and its number is higher than that of stage 2. A
        // highest stage taken from the dictionary's keys alone would be 5, but the row must give 2
        // as play_level and 3, the entries of stage 2, in both history columns.
        db.stageDatas[5] = new StageData { stageID = 5, enterTimes = 0, finishTimes = 1 };

        Reports.ReportNewBillingPage(2, 1, (byte)NewBillingPageAction.EnterBattle, 0);

        var row = game.Rows("corvane_games_newbillingpage").Single();
        Assert.Equal("2", ServicesWorld.Value(row, "play_level"));
        Assert.Equal("3", ServicesWorld.Value(row, "level_history"));
        Assert.Equal("3", ServicesWorld.Value(row, "history"));
    }
}
