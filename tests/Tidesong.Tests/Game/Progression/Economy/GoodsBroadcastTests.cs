/*
 * Opens a recording window on the real game, changes goods through GameGoodsMgr and compares the
 * events that reached the window, in order. The window must be open before the goods change,
 * because it records only what it is told while open.
 */
using System.Numerics;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Economy;

/// <summary>What the open windows hear of goods, on the real game.</summary>
public sealed class GoodsBroadcastTests : IDisposable
{
    private readonly TestGame game = new(game => game.AddWindow<Listening>("Listening"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Windows_hear_of_the_currency_a_good_stands_for_and_only_when_asked()
    {
        var window = (Listening)game.UI.Open("Listening")!;
        GameGoodsMgr goods = GameGoodsMgr.singleton;

        // These two adds must stay silent; the gold added here also covers the 5 that is spent
        // below.
        goods.AddGameGoods(GoodsType.DIAMOND, 5, broadcast: false);
        goods.AddGameGoods(GoodsType.GOLD, new BigInteger(5), broadcast: false);
        Assert.Empty(window.Heard);

        goods.BoardcastGoodsChange(GoodsType.FREEBOX);
        goods.BoardcastGoodsChange(GoodsType.MONEYBOX);
        goods.AddGameGoods(GoodsType.POWER, 1, broadcast: true);
        goods.CostGameGoods(GoodsType.GOLD, new BigInteger(5), broadcast: true);
        // The expected list ends with the gold event, so this last broadcast must reach the window
        // as nothing at all.
        goods.BoardcastGoodsChange(GoodsType.VEDIO);

        Assert.Equal(
            [
                (UIEventType.CURRENCY, (object)CurrencyType.FREEBOX),
                (UIEventType.BIGCURRENCY, BigCurrencyType.MONEYBOX),
                (UIEventType.CURRENCY, CurrencyType.POWER),
                (UIEventType.BIGCURRENCY, BigCurrencyType.GOLD),
            ],
            window.Heard);
    }

    private sealed class Listening : UIObject
    {
        public List<(UIEventType, object)> Heard { get; } = [];

        /// <summary>
        /// Keeps type and payload together, so that a right event with the wrong currency still
        /// fails the comparison.
        /// </summary>
        public override void OnEvent(UIEventType sevent, object? obj) => Heard.Add((sevent, obj!));
    }
}
