/*
 * Pairs each JSON member name with the enum value it stands for, one table per map of PlayerData.
 * The same tables create the maps' first entries, drive the writing loops and resolve names on
 * reading through Find. A pair added to a table is thus initialised, saved and loaded without
 * further code, while an enum value without a pair is not saved.
 */
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Game.Progression.Save;

public sealed partial class PlayerData
{
    private static readonly (string Key, CurrencyType Type)[] CurrencyKeys =
    [
        (PlayerDataKey.CURRENCY_DIAMOND, CurrencyType.DIAMOND),
        (PlayerDataKey.CURRENCY_POWER, CurrencyType.POWER),
        (PlayerDataKey.CURRENCY_FREEBOX, CurrencyType.FREEBOX),
        (PlayerDataKey.CURRENCY_NOTMISS, CurrencyType.NOTMISS),
        (PlayerDataKey.CURRENCY_FREENOMISS, CurrencyType.FREENOMISS),
        (PlayerDataKey.CURRENCY_FREEDIAMOND, CurrencyType.FREEDIAMOND),
        (PlayerDataKey.CURRENCY_STAGEDIAMOND, CurrencyType.STAGEDIAMOND),
    ];

    private static readonly (string Key, BigCurrencyType Type)[] BigCurrencyKeys =
    [
        (PlayerDataKey.BIGCURRENCY_GOLD, BigCurrencyType.GOLD),
        (PlayerDataKey.BIGCURRENCY_MONEYBOX, BigCurrencyType.MONEYBOX),
    ];

    /// <summary>
    /// Lists just the currencies that have a regeneration time. Their numbers must differ from
    /// those in BigRegTimeKeys, because loaded times of both kinds share one dictionary keyed by
    /// number.
    /// </summary>
    private static readonly (string Key, CurrencyType Type)[] RegTimeKeys =
    [
        (PlayerDataKey.CURRENCYREGTIMES_POWER, CurrencyType.POWER),
        (PlayerDataKey.CURRENCYREGTIMES_FREEBOX, CurrencyType.FREEBOX),
        (PlayerDataKey.CURRENCYREGTIMES_FREEDIAMOND, CurrencyType.FREEDIAMOND),
    ];

    private static readonly (string Key, BigCurrencyType Type)[] BigRegTimeKeys =
    [
        (PlayerDataKey.BIGCURRENCYREGTIMES_MONEYBOX, BigCurrencyType.MONEYBOX),
    ];

    /// <summary>
    /// FlagHit and FlagCrit are absent because NodeSkinData keeps those levels for each skin.
    /// </summary>
    private static readonly (string Key, LvUpType Type)[] LvUpKeys =
    [
        (PlayerDataKey.LVUPDATAS_BOAT, LvUpType.Boat),
        (PlayerDataKey.LVUPDATAS_BOATSCORE, LvUpType.BoatScore),
        (PlayerDataKey.LVUPDATAS_GOLDVALUE, LvUpType.GoldValue),
        (PlayerDataKey.LVUPDATAS_GOLDTIME, LvUpType.GoldTime),
    ];

    private static readonly (string Key, GameDatas Type)[] GameDataKeys =
    [
        (PlayerDataKey.GAMEDATAS_GETFREENOMISS, GameDatas.GetFreeNoMiss),
        (PlayerDataKey.GAMEDATAS_TOTALPLAYSTAGE, GameDatas.TotalPlayStage),
        (PlayerDataKey.GAMEDATAS_OPENBOX, GameDatas.OpenBox),
        (PlayerDataKey.GAMEDATAS_WATCHAD, GameDatas.WatchAD),
        (PlayerDataKey.GAMEDATAS_BUYSKIN, GameDatas.BuySkin),
        (PlayerDataKey.GAMEDATAS_COSTDIAMOND, GameDatas.CostDiamond),
        (PlayerDataKey.GAMEDATAS_MAXSTAGE, GameDatas.MaxStage),
    ];

    /// <summary>
    /// Searching by index keeps "not found" apart from an enum value of zero: a miss gives null,
    /// never a default pair.
    /// </summary>
    private static TType? Find<TType>((string Key, TType Type)[] pairs, string key) where TType : struct, Enum =>
        Array.FindIndex(pairs, pair => pair.Key == key) is int index and >= 0 ? pairs[index].Type : null;
}
