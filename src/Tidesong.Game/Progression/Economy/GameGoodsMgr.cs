/*
 * Translates a GoodsType into a CurrencyType or a BigCurrencyType and passes the call on to
 * PlayerDataMgr, which holds the amounts; nothing is stored here. The overloads taking a number
 * cast it and call the typed ones. Adding a BigInteger falls back to the int overload for kinds
 * that are not big, while costing a BigInteger serves the big kinds alone. Costs check the balance
 * first, then deduct, then play the sound.
 */
using System.Numerics;
using Tidesong.Game.Audio.Effects;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;

namespace Tidesong.Game.Progression.Economy;

/// <summary>
/// Speaks of goods as the tables and windows name them, and turns each into the currency it stands for. Power is the
/// one grant that passes its cap. Every refusal answers false and changes nothing.
/// </summary>
public sealed class GameGoodsMgr : Singleton<GameGoodsMgr>
{
    private const string CostSound = "gold_cost";

    private static PlayerDataMgr Player => PlayerDataMgr.singleton;

    /// <summary>
    /// The cast is unchecked: a number outside the enum maps to no currency and is refused, while 0
    /// is VEDIO and succeeds.
    /// </summary>
    public bool AddGameGoods(int type, int count, bool broadcast, int value) => AddGameGoods((GoodsType)type, count, broadcast, value);

    public bool AddGameGoods(GoodsType type, int count, bool broadcast, int value = -1)
    {
        if (count <= 0)
        {
            return false;
        }

        // The && binds tighter than the ||, so VEDIO answers true without touching the player's
        // data. GOLD and MONEYBOX have no 32-bit currency and answer false here.
        return type == GoodsType.VEDIO || Currency(type) is CurrencyType currency
            && Player.AddCurrency(currency, count, force: type == GoodsType.POWER, broadcast);
    }

    public bool AddGameGoods(GoodsType type, BigInteger count, bool broadcast)
    {
        if (count <= 0)
        {
            return false;
        }

        if (BigCurrency(type) is BigCurrencyType big)
        {
            return Player.AddBigCurrency(big, count, force: false, broadcast);
        }

        // The cap comes before the cast because casting a BigInteger beyond the range of long
        // throws; a count of 10^20 is first lowered to long.MaxValue.
        return AddGameGoods(type, PlayerDataMgr.Saturate((long)BigInteger.Min(count, long.MaxValue)), broadcast);
    }

    public bool CostGameGoods(int type, int count, bool broadcast) => CostGameGoods((GoodsType)type, count, broadcast);

    public bool CostGameGoods(GoodsType type, int count, bool broadcast)
    {
        if (count <= 0)
        {
            return false;
        }

        // VEDIO has no balance, so it counts as paid before any currency is looked up.
        if (type == GoodsType.VEDIO)
        {
            return true;
        }

        // An unmapped kind and a short balance both stop here, before the deduction. A balance of
        // 5 pays a price of 5 but not one of 6.
        if (Currency(type) is not CurrencyType currency || Player.GetCurrency(currency) < count)
        {
            return false;
        }

        Player.CostCurrency(currency, count, broadcast);
        if (currency == CurrencyType.DIAMOND)
        {
            SoundEffectManager.Instance?.PlaySoundEffectOneShot(CostSound);
        }

        return true;
    }

    public bool CostGameGoods(GoodsType type, BigInteger count, bool broadcast)
    {
        // A 32-bit kind is refused here even when the player could afford it; such prices must go
        // through the int overload.
        if (count <= 0 || BigCurrency(type) is not BigCurrencyType big || Player.GetBigCurrency(big) < count)
        {
            return false;
        }

        Player.CostBigCurrency(big, count, broadcast);
        if (big == BigCurrencyType.GOLD)
        {
            SoundEffectManager.Instance?.PlaySoundEffectOneShot(CostSound);
        }

        return true;
    }

    /// <summary>The amount of a 32-bit kind; 0 for the others.</summary>
    public int GetGameGoodsCount(GoodsType type, int value = -1) => Currency(type) is CurrencyType currency ? Player.GetCurrency(currency) : 0;

    public BigInteger GetGameGoodsBigCount(GoodsType type) =>
        BigCurrency(type) is BigCurrencyType big ? Player.GetBigCurrency(big) : BigInteger.Zero;

    /// <summary>
    /// Announces the present amount without changing it; a kind with neither mapping, such as
    /// VEDIO, is passed over silently.
    /// </summary>
    public void BoardcastGoodsChange(GoodsType type)
    {
        if (Currency(type) is CurrencyType currency)
        {
            Player.BroadcastCurrencyChange(currency);
        }
        else if (BigCurrency(type) is BigCurrencyType big)
        {
            Player.BroadcastBigCurrencyChange(big);
        }
    }

    public string GetGameGoodsIcon(GoodsType type) => type switch
    {
        GoodsType.DIAMOND => "UIArt/Icon/img_04",
        GoodsType.GOLD => "UIArt/Icon/img_05",
        GoodsType.POWER => "UIArt/Icon/img_03",
        _ => "",
    };

    /// <summary>
    /// An unknown id answers false before any grant is tried.
    /// </summary>
    public bool AddReward(int id) =>
        TableMgr.singleton.RewardTable.GetItemByID(id) is { } row && AddGameGoods((GoodsType)row.ITEM_STYLE, row.ITEM_NUM, broadcast: true);

    // The two numberings differ: the free box and the money box swap places.
    private static CurrencyType? Currency(GoodsType type) => type switch
    {
        GoodsType.DIAMOND => CurrencyType.DIAMOND,
        GoodsType.POWER => CurrencyType.POWER,
        GoodsType.FREEBOX => CurrencyType.FREEBOX,
        GoodsType.NOTMISS => CurrencyType.NOTMISS,
        GoodsType.FREENOMISS => CurrencyType.FREENOMISS,
        GoodsType.FREEDIAMOND => CurrencyType.FREEDIAMOND,
        GoodsType.STAGEDIAMOND => CurrencyType.STAGEDIAMOND,
        _ => null,
    };

    /// <summary>
    /// MONEYBOX is 5 among goods but 4 among currencies, so a plain cast would name the wrong one.
    /// Null tells callers that the kind is not big.
    /// </summary>
    private static BigCurrencyType? BigCurrency(GoodsType type) => type switch
    {
        GoodsType.GOLD => BigCurrencyType.GOLD,
        GoodsType.MONEYBOX => BigCurrencyType.MONEYBOX,
        _ => null,
    };
}
