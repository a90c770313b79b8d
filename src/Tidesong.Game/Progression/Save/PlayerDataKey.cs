/*
 * Holds the spelling of the JSON member names for the player's save record, as compile-time
 * constants with no logic. The values are part of the file format: once one is changed, files
 * saved under the former spelling no longer match it. JSON names are compared by case, so the
 * mixed styles here must stay exactly as they are.
 */
namespace Tidesong.Game.Progression.Save;

/// <summary>The members of the "user" object, in the order they are written.</summary>
public static class PlayerDataKey
{
    public const string CUR_STAGE_ID = "curStageID";
    /// <summary>
    /// This name ends in "ID", while the two skin members below end in "Id"; evening them out would
    /// change the format.
    /// </summary>
    public const string CUR_GUIDE_ID = "curGuideID";
    public const string USE_NODE_SKIN_ID = "useNodeSkinId";
    public const string USE_BG_SKIN_ID = "useBgSkinId";
    public const string TEST_BG_SKIN_ID = "testBgSkinId";
    public const string FAILED_COUNT = "failedCount";
    public const string IS_BATTLE_FAILED = "isBattleFailed";
    public const string HAS_DIAMOND_AWARD = "hasDiamondAward";
    public const string CURRENCY_DIAMOND = "currency_diamond";
    public const string CURRENCY_POWER = "currency_power";
    public const string CURRENCY_FREEBOX = "currency_freebox";
    public const string CURRENCY_NOTMISS = "currency_notmiss";
    public const string CURRENCY_FREENOMISS = "currency_freenomiss";
    public const string CURRENCY_FREEDIAMOND = "currency_freediamond";
    public const string CURRENCY_STAGEDIAMOND = "currency_stagediamond";
    /// <summary>
    /// Gold is granted as a BigInteger, so its amount can outgrow an int or a long.
    /// </summary>
    public const string BIGCURRENCY_GOLD = "bigcurrency_gold";
    public const string BIGCURRENCY_MONEYBOX = "bigcurrency_moneybox";
    /// <summary>
    /// Regeneration times share their suffix with the amount they belong to: power, freebox,
    /// freediamond and moneybox have one, while gold and the other currencies have none.
    /// </summary>
    public const string CURRENCYREGTIMES_POWER = "currencyregtimes_power";
    public const string CURRENCYREGTIMES_FREEBOX = "currencyregtimes_freebox";
    public const string CURRENCYREGTIMES_FREEDIAMOND = "currencyregtimes_freediamond";
    public const string BIGCURRENCYREGTIMES_MONEYBOX = "bigcurrencyregtimes_moneybox";
    /// <summary>
    /// Flag hit and flag crit levels have no member in this group, as TaskMgr reads those two from
    /// the entry of a node skin.
    /// </summary>
    public const string LVUPDATAS_BOAT = "lvupdatas_boat";
    public const string LVUPDATAS_BOATSCORE = "lvupdatas_boatscore";
    public const string LVUPDATAS_GOLDVALUE = "lvupdatas_goldvalue";
    public const string LVUPDATAS_GOLDTIME = "lvupdatas_goldtime";
    public const string GAMEDATAS_GETFREENOMISS = "gamedatas_getfreenomiss";
    public const string GAMEDATAS_TOTALPLAYSTAGE = "gamedatas_totalplaystage";
    public const string GAMEDATAS_OPENBOX = "gamedatas_openbox";
    public const string GAMEDATAS_WATCHAD = "gamedatas_watchad";
    public const string GAMEDATAS_BUYSKIN = "gamedatas_buyskin";
    public const string GAMEDATAS_COSTDIAMOND = "gamedatas_costdiamond";
    public const string GAMEDATAS_MAXSTAGE = "gamedatas_maxstage";
    public const string STAGE_DATAS = "stage_datas";
    public const string NODE_SKIN_DATAS = "node_skin_datas";
    public const string BG_SKIN_DATAS = "bg_skin_datas";
    public const string OPENFUNCTIONLIST = "openFunctionList";
    public const string COMPLETETASKS = "completeTasks";
    public const string COMPLETEACHIEVEMENTS = "completeAchievements";
    public const string TASKTIPS = "taskTips";
    public const string TASKREWARDS = "taskRewards";
}
