/*
 * Checks GameGoodsMgr, which passes grants, costs and counts of goods on to the player's
 * currencies. Small kinds such as diamonds are held as int, while gold is held as BigInteger and
 * has its own count method. The constructor steps the game once, and the expected values build on
 * the starting amounts, such as 50 diamonds and 100 gold.
 */
using System.Numerics;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Tests.Game.Progression.Economy;

public sealed class GameGoodsMgrTests : IDisposable
{
    private readonly EconomyWorld game = new();

    public GameGoodsMgrTests() => game.Step();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Power goes past its cap, 5 + 3 = 8, whereas the free box stays at 1 and still answers true.
    /// VEDIO accepts a grant but holds no stock. Gold is refused when the count is an int, and the
    /// last assertion checks that its 100 are untouched.
    /// </summary>
    [Theory]
    [InlineData(GoodsType.VEDIO, 1, true, 0)]
    [InlineData(GoodsType.VEDIO, 0, false, 0)]
    [InlineData(GoodsType.POWER, 3, true, 8)]
    [InlineData(GoodsType.FREEBOX, 4, true, 1)]
    [InlineData(GoodsType.DIAMOND, 10, true, 60)]
    [InlineData(GoodsType.DIAMOND, -10, false, 50)]
    [InlineData(GoodsType.GOLD, 100, false, 0)]
    [InlineData(GoodsType.NONE, 1, false, 0)]
    public void A_grant_of_goods_goes_to_its_currency(GoodsType type, int count, bool answer, int held)
    {
        Assert.Equal(answer, game.Goods.AddGameGoods(type, count, broadcast: false));

        Assert.Equal(held, game.Goods.GetGameGoodsCount(type));
        Assert.Equal(new BigInteger(100), game.Player.Gold);
    }

    [Fact]
    public void Gold_and_the_money_box_take_large_grants_and_large_counts_reach_the_small_kinds_whole_or_at_their_limit()
    {
        BigInteger huge = BigInteger.Pow(10, 30);

        // Passing a BigInteger selects the overload that does accept gold.
        Assert.True(game.Goods.AddGameGoods(GoodsType.GOLD, huge, broadcast: false));
        Assert.True(game.Goods.AddGameGoods(GoodsType.NOTMISS, huge, broadcast: false));
        Assert.True(game.Goods.AddGameGoods(GoodsType.DIAMOND, new BigInteger(5), broadcast: false));

        Assert.Equal(huge + 100, game.Goods.GetGameGoodsBigCount(GoodsType.GOLD));
        // 10^30 does not fit an int, so NOTMISS stops at int.MaxValue, while the 5 diamonds arrive
        // whole.
        Assert.Equal((int.MaxValue, 55), (game.Goods.GetGameGoodsCount(GoodsType.NOTMISS), game.Player.Diamond));
        // The big count answers 0 for diamonds although 55 are held, so small kinds must be read
        // with GetGameGoodsCount.
        Assert.Equal(BigInteger.Zero, game.Goods.GetGameGoodsBigCount(GoodsType.DIAMOND));
    }

    [Fact]
    public void A_cost_is_refused_whole_when_too_little_is_held()
    {
        game.Player.SetCurrency(CurrencyType.DIAMOND, 9, broadcast: false);

        // Unlike the player's CostCurrency, which empties the amount, a cost through the manager
        // takes nothing when the stock is short, and the spent-diamond counter stays at 0 too.
        Assert.False(game.Goods.CostGameGoods(GoodsType.DIAMOND, 10, broadcast: false));
        Assert.Equal((9, 0), (game.Player.Diamond, game.Player.GetGameData(GameDatas.CostDiamond)));

        game.Player.SetCurrency(CurrencyType.DIAMOND, 10, broadcast: false);
        Assert.True(game.Goods.CostGameGoods(GoodsType.DIAMOND, 10, broadcast: false));
        Assert.Equal((0, 10), (game.Player.Diamond, game.Player.GetGameData(GameDatas.CostDiamond)));

        Assert.False(game.Goods.CostGameGoods(GoodsType.GOLD, new BigInteger(101), broadcast: false));
        Assert.True(game.Goods.CostGameGoods(GoodsType.GOLD, new BigInteger(100), broadcast: false));
        Assert.False(game.Goods.CostGameGoods(GoodsType.GOLD, 1, broadcast: false));
        // VEDIO has no stock to run short of, so its cost is met although its count is 0.
        Assert.True(game.Goods.CostGameGoods(GoodsType.VEDIO, 1, broadcast: false));
    }

    [Fact]
    public void Opening_the_free_box_from_its_cap_starts_the_clock_to_the_next()
    {
        // The time waited beforehand must not count: the full 3600 seconds start when the box is
        // opened, not 600 seconds earlier.
        game.Wait(600);
        Assert.True(game.Goods.CostGameGoods(GoodsType.FREEBOX, 1, broadcast: true));

        Assert.Equal(3600, game.Player.GetCurrencyCountDown(CurrencyType.FREEBOX), 3);
        Assert.Equal(("", "UIArt/Icon/img_04"), (game.Goods.GetGameGoodsIcon(GoodsType.FREEBOX), game.Goods.GetGameGoodsIcon(GoodsType.DIAMOND)));
    }
}
