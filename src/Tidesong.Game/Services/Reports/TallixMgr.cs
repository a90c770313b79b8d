/*
 * Turns game events into named report rows. Each report method fills a ReportRow and gives it to
 * ReportCommon, which makes it text, logs it and passes it to the SDK. Columns are written in the
 * order of the Add calls, so moving a call changes the row. The values are read at the moment of
 * the call from the player's data, the battle preloader and the value board, so callers must
 * update those first. The Sdk property starts the SDK on demand, for sending and for network
 * queries alike.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Services.RemoteConfig;
using Tidesong.Game.Services.Sdk;

namespace Tidesong.Game.Services.Reports;

/// <summary>
/// Builds the game's event-report rows, one per event of the stage flow, the home screen, the shops, currency gains
/// and spends, and finished plays, and hands each to the SDK as it happens. Callers give the codes; the rest is read
/// from the player's data, the last battle and the value board at that moment.
/// </summary>
public sealed partial class TallixMgr : Singleton<TallixMgr>
{
    /// <summary>
    /// Kept from one row to the next: each new-billing-page row repeats it until
    /// SetNewBillingPageParam changes it.
    /// </summary>
    private byte newBillingPageParam;

    /// <summary>
    /// Looked up on each use rather than stored, so it follows the current singleton, which must
    /// exist before a row that reads it is built.
    /// </summary>
    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    /// <summary>
    /// Nothing to prepare, because the first row or network query starts the SDK through the Sdk
    /// property.
    /// </summary>
    public void Init() { }

    /// <summary>One finished play of the current stage.</summary>
    /// <param name="process">The run's progress, 0 to 1.</param>
    public void ReportLevelnum(byte reliveCount, int loopCount, float process)
    {
        // Supplies the stage, the result checker and the score, so the report has to be made while
        // it still holds the finished battle.
        BattlePreloader preloader = BattlePreloader.Instance;
        int stage = preloader.levelId;
        if (TableMgr.singleton?.LevelTable.GetItemByID(stage) is null || Player.GetStageData(stage) is null)
        {
            // Only logged: the row is still sent, and without a record its replay_times is 0.
            Log.Error($"TallixMgr: stage {stage} has no level row or no record");
        }

        // Several columns hold something other than their name suggests: level_name is the
        // settlement switch, level_score the board's BattleRunFPS and level_coin the quality
        // level. The pass column is 1 only when the checker answers true, and 2 when it answers
        // false or there is no checker. Progress is cut, not rounded, to a whole percentage, so
        // 0.756 is written as 75.
        ReportCommon("corvane_game_play", new ReportRow()
            .Add("uptime", ExtensionClass.GetTimeStampInSecond())
            .Add("network", Network())
            .Add("level", stage)
            .Add("level_name", CloudMgr.GetSettleBtnSwitch().ToString(CultureInfo.InvariantCulture))
            .Add("pass", preloader.CompleteChecker?.GetBattleResult() == true ? 1 : 2)
            .Add("live_bg_id", Player.GetBgSkin())
            .Add("level_score", Board("BattleRunFPS") is { } fps ? ReportRow.Plain(fps) : "0")
            .Add("level_coin", QualitySetter.level.ToString(CultureInfo.InvariantCulture))
            .Add("revive_times", reliveCount)
            .Add("replay_times", Player.GetStageData(stage)?.finishTimes ?? 0)
            .Add("coin", Gold())
            .Add("key_id", Player.DB.useNodeSkinId)
            .Add("key_level", Player.GetLvUpData(LvUpType.FlagHit))
            .Add("crit_level", Player.GetLvUpData(LvUpType.FlagCrit))
            .Add("boat_level", Player.GetLvUpData(LvUpType.Boat))
            .Add("boatadd_level", Player.GetLvUpData(LvUpType.BoatScore))
            .Add("gold_level", Player.GetLvUpData(LvUpType.GoldValue))
            .Add("goldspeed_level", Player.GetLvUpData(LvUpType.GoldTime))
            .Add("score", preloader.ScoreCollector?.Score ?? BigInteger.Zero)
            .Add("level_times", loopCount)
            .Add("level_process", (int)(process * 100)));
    }

    /// <summary>
    /// Call it before the report it belongs to; the value also stays for the rows after that one.
    /// </summary>
    public void SetNewBillingPageParam(byte param) => newBillingPageParam = param;

    /// <summary>
    /// Progress becomes a whole percentage and then a byte, which wraps above 255: 0.5 gives 50,
    /// while 3 would give 300 and be written as 44. The relive column takes the board's value only
    /// when it is stored as an int; a missing value or one of another type is written as 0. The
    /// level_history column counts entries of enterLevel, and history those of the player in total.
    /// </summary>
    public void ReportNewBillingPage(int enterLevel, int lastEnterLevel, byte actionType, byte pass) =>
        ReportCommon("corvane_games_newbillingpage", new ReportRow()
            .Add("level", enterLevel)
            .Add("setid", 0)
            .Add("last_level", lastEnterLevel)
            .Add("level_name", CloudMgr.GetSettleBtnSwitch())
            .Add("lock_level", Player.GetGameData(GameDatas.MaxStage))
            .Add("play_level", Player.GetMaxEnterStageId())
            .Add("action", actionType)
            .Add("param", newBillingPageParam)
            .Add("process", unchecked((byte)(int)(BoardFloat("BattleProcess") * 100)))
            .Add("pass", pass)
            .Add("relive", Board("BattleRelive") is int relive ? relive : 0)
            .Add("level_history", Player.GetStageData(enterLevel)?.enterTimes ?? 0)
            .Add("history", Player.GetTotalEnterCount()));

    /// <param name="tigerScale">Not written.</param>
    public void ReportBillingPage(byte actionType, float tigerScale = 0) =>
        ReportCommon("corvane_games_billingpage", new ReportRow()
            .Add("level", 0)
            .Add("level_name", 0)
            .Add("bet", Board("BattleRunFPS") is { } ? (object)unchecked((byte)MathF.Round(BoardFloat("BattleRunFPS"))) : 0)
            .Add("action", actionType));

    /// <param name="addCount">The amount gained, as decimal text.</param>
    /// <param name="curCount">The new total, as decimal text.</param>
    public void ReportPropProduce(byte scene, byte type, string addCount, string curCount) =>
        ReportCommon("corvane_games_propproduce", new ReportRow()
            .Add("uptime", ExtensionClass.GetTimeStampInSecond())
            .Add("network", Network())
            .Add("number_new", addCount)
            .Add("scene", scene)
            .Add("current_number", curCount)
            .Add("prop_type", type)
            .Add("level", Player.GetGameData(GameDatas.MaxStage)));

    /// <summary>
    /// Differs from a gain row in its cost and key_id columns. Both amounts are texts written as
    /// given, without escaping, so they must not contain an ampersand or an equals sign.
    /// </summary>
    public void ReportPropCost(byte scene, byte type, string costCount, string curCount) =>
        ReportCommon("corvane_games_propcost", new ReportRow()
            .Add("uptime", ExtensionClass.GetTimeStampInSecond())
            .Add("network", Network())
            .Add("cost", costCount)
            .Add("key_id", Player.DB.useNodeSkinId)
            .Add("scene", scene)
            .Add("current_number", curCount)
            .Add("prop_type", type)
            .Add("level", Player.GetGameData(GameDatas.MaxStage)));

    /// <summary>
    /// The gem column is the balance at the time of the call, so reporting before or after a
    /// payment gives different rows. The skin_number column counts the entries of bgSkinDatas.
    /// </summary>
    public void ReportShopPage(byte action) =>
        ReportCommon("corvane_games_shoppage", new ReportRow()
            .Add("uptime", ExtensionClass.GetTimeStampInSecond())
            .Add("network", Network())
            .Add("action", action)
            .Add("bg_id", Player.GetBgSkin())
            .Add("level", Player.GetGameData(GameDatas.MaxStage))
            .Add("gem", Player.GetCurrency(CurrencyType.DIAMOND))
            .Add("skin_number", Player.DB.bgSkinDatas.Count));

    /// <summary>
    /// Takes a BoxAction code; coin and gem are the balances at the time of the call.
    /// </summary>
    public void ReportBox(byte action) =>
        ReportCommon("corvane_games_box", new ReportRow()
            .Add("uptime", ExtensionClass.GetTimeStampInSecond())
            .Add("network", Network())
            .Add("action", action)
            .Add("level", Player.GetGameData(GameDatas.MaxStage))
            .Add("coin", Gold())
            .Add("gem", Player.GetCurrency(CurrencyType.DIAMOND))
            .Add("boat_level", Player.GetLvUpData(LvUpType.Boat)));

    /// <summary>
    /// Takes a HomePageAction code; the stamina column is the POWER currency.
    /// </summary>
    public void ReportHomePage(byte action) =>
        ReportCommon("corvane_games_home", new ReportRow()
            .Add("uptime", ExtensionClass.GetTimeStampInSecond())
            .Add("network", Network())
            .Add("action", action)
            .Add("level", Player.GetGameData(GameDatas.MaxStage))
            .Add("coin", Gold())
            .Add("gem", Player.GetCurrency(CurrencyType.DIAMOND))
            .Add("stamina", Player.GetCurrency(CurrencyType.POWER))
            .Add("key_id", Player.DB.useNodeSkinId)
            .Add("boat_level", Player.GetLvUpData(LvUpType.Boat)));

    /// <summary>
    /// The one way out for the rows built here. A row with a network column has already started the
    /// SDK while it was being built; any other starts it here, after its text is logged.
    /// </summary>
    public void ReportCommon(string tableName, ReportRow reportDic)
    {
        // Made once, so the log and the SDK get the same text.
        string text = TransReportData(reportDic);
        Log.Info($"TallixMgr: {tableName} {text}");
        Sdk.ReportData(tableName, text);
    }

    /// <summary>
    /// Reads nothing but the row, so it can be used without starting the SDK.
    /// </summary>
    public static string TransReportData(ReportRow row) => row.ToString();

    // A row made before start-up reached the SDK, by a system that starts earlier, starts it rather than being lost.
    private static TarvixSDKUtils Sdk
    {
        // Has a side effect: merely reading the property runs the start-up.
        get
        {
            // Runs on each read, not just the first, so it has to bear being called repeatedly.
            SDKInitializer.InitSDKs();
            // The null is not checked here; it would show only when the caller uses the result.
            return TarvixSDKUtils.Instance!;
        }
    }

    private static int Network()
    {
        // Read for its side effect alone, since KVRNativeUtil throws when it is asked before its
        // Init.
        _ = Sdk;
        return KVRNativeUtil.Instance.GetCurrentNetStatue();
    }

    /// <summary>
    /// Made text here, which ReportRow then writes unchanged.
    /// </summary>
    private static string Gold() => Player.GetBigCurrency(BigCurrencyType.GOLD).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives null both for a key that is not on the board and for one stored as null, so callers
    /// treat the two alike.
    /// </summary>
    private static object? Board(string key) => DataMonitorCenter.Instance.Get(key, out object? value) ? value : null;

    /// <summary>
    /// Accepts any stored type that converts to a float, so an int 60 gives 60; a missing value
    /// gives 0, and text that is no number throws. ReportBillingPage rounds the result, so 59.6 is
    /// written as 60.
    /// </summary>
    private static float BoardFloat(string key) => Board(key) is { } value ? Convert.ToSingle(value, CultureInfo.InvariantCulture) : 0;
}
