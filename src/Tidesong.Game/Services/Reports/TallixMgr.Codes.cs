/*
 * Gives names to the byte codes that the report methods write into the action, param, scene and
 * prop_type columns. Those methods take a plain byte, so the compiler does not check that a code
 * comes from the enum meant for its row. The number itself is what reaches the row, so renumbering
 * a member changes what is reported. Cast a member to byte before adding it to a ReportRow: an
 * enum value would be written as its name.
 */
namespace Tidesong.Game.Services.Reports;

// The byte codes that the game's callers pass to the report operations.
public sealed partial class TallixMgr
{
    /// <summary>A step of the stage flow. There is no code 9.</summary>
    public enum NewBillingPageAction : byte
    {
        Default = 0,
        EnterBattleFail = 1,
        EnterBattle = 2,
        BattleStart = 3,
        BattleComplete = 4,
        BattleEnd = 5,
        EnterSettlement = 6,
        ClickSettleReplay = 7,
        ClickSettleNext = 8,
        ClickSettleBackHome = 10,
        EnterRelivePanel = 11,
        GiveUpRelive = 12,
        ClickRelive = 13,
        Relive = 14,
        EnterBuyPowerPanel = 15,
        CloseBuyPowerPanel = 16,
    }

    /// <summary>Where the latest stage entry came from.</summary>
    public enum NewBillingPageParam : byte
    {
        /// <summary>
        /// Also what the param column holds until SetNewBillingPageParam is first called.
        /// </summary>
        Default = 0,
        FromMain = 1,
        FromSettleNext = 2,
        FromSettleReplay = 3,
    }

    /// <summary>
    /// Numbered apart from NewBillingPageAction, so the two must not be mixed: BattleStart is 17
    /// here and 3 there.
    /// </summary>
    public enum BillingPageAction : byte
    {
        Default = 0,
        ClickTigerBtn = 1,
        ClickCtnBtn = 2,
        TigerFinish = 3,
        EnterSettlement = 4,
        ClickNextBtn = 5,
        ClickReplayBtn = 6,
        ClickReplayBtnFail = 7,
        EnterRelive = 8,
        ClickGiveUp = 9,
        ClickRelive = 10,
        CompleteLevel = 11,
        AndroidAudioFail = 12,
        AndroidAudioNotMix = 13,
        Relive = 14,
        PowerEnter = 15,
        PowerClose = 16,
        BattleStart = 17,
    }

    /// <summary>
    /// Starts at 1, so a byte left at 0 matches no member.
    /// </summary>
    public enum PropType : byte
    {
        Power = 1,
        Gold = 2,
        Diamond = 3,
    }

    /// <summary>
    /// The scene of a gain. BuyPower is 7 here but 9 in PropCostScene, so the code only has meaning
    /// together with its table.
    /// </summary>
    public enum PropProduceScene : byte
    {
        MoneyBox = 1,
        MoneyBox_3 = 2,
        LevelGold = 3,
        TigerGold = 4,
        RegPower = 5,
        AdGetPower = 6,
        BuyPower = 7,
        LevelDiamond = 8,
        LevelDiamond_3 = 9,
        BoxGold = 10,
        BoxPower = 11,
        AdFreeDiamond = 12,
    }

    /// <summary>
    /// The scene of a spend, passed to ReportPropCost.
    /// </summary>
    public enum PropCostScene : byte
    {
        UnlockSkin = 1,
        FlagHitLvUp = 2,
        FlagCritLvUp = 3,
        BoatLvUp = 4,
        BoatScoreLvUp = 5,
        GoldValLvUp = 6,
        GoldTimeLvUp = 7,
        OpenDiamondBox = 8,
        BuyPower = 9,
        CostPower = 10,
    }

    public enum ShopPageAction : byte
    {
        Default = 0,
        Enter = 1,
        Try = 2,
        Buy = 3,
    }

    public enum BoxAction : byte
    {
        Default = 0,
        Enter = 1,
        ClickNormal = 2,
        ClickRare = 3,
        ClickNormalAd = 4,
        ClickCtn = 5,
        ClickFinish = 6,
    }

    public enum HomePageAction : byte
    {
        Default = 0,
        Enter = 1,
        ClickAddPower = 2,
        ClickGetLive = 3,
        ClickPlay = 4,
        ClickLvUp = 5,
        ClickShop = 6,
        ClickBox = 7,
        ClickFreeDiamond = 8,
        ClickPlayFail = 9,
        ClickGetLiveAd = 10,
        GetLive = 11,
    }
}
