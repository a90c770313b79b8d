/*
 * Plays the box shop and its card game through real clicks, videos and key presses. OpenShop sets
 * the player's free boxes and diamonds and enters the shop; opening a box replaces the shop with
 * the card window, where Pick turns one card over and takes it. The tests follow the card window's
 * state from choosing to showing to taken, and on to choosing again after a video. They compare
 * the cards taken with the change in gold and diamonds, so the balances are read after the box is
 * paid for and before a card is taken.
 */
using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Boxes;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;

namespace Tidesong.Tests.Game.Screens.Boxes;

public sealed class BoxWindowTests : IDisposable
{
    private readonly TestGame game = HomeGame.AtLevel(12);

    public void Dispose() => game.Dispose();

    private BoxUI OpenShop(int tokens, int diamonds = 0)
    {
        game.Player.SetCurrency(CurrencyType.FREEBOX, tokens, broadcast: true);
        // Sets the time kept for free boxes to the present, so the countdown does not depend on
        // what the save held before.
        game.Player.SetCurrencyRegTime(CurrencyType.FREEBOX, Clock.Now);
        game.Player.SetCurrency(CurrencyType.DIAMOND, diamonds, broadcast: true);
        // The balances are set before the click, so the shop already finds them when it opens.
        game.Step();
        game.Click("BoxBtn");
        var shop = (BoxUI)game.RunUntilOpen(BoxUI.Name);
        game.Run(0.5f);
        return shop;
    }

    private BoxOpenUI Cards => game.UI.FindUIObject<BoxOpenUI>()!;

    /// <summary>
    /// Lists the face-down cards on screen in index order, so [0] is the lowest number left and
    /// [^1] the highest, which lies on top while they are piled up. Ten is only an upper bound;
    /// names that are not shown drop out.
    /// </summary>
    private string[] ShownCards => [.. Enumerable.Range(0, 10).Select(i => "Card" + i).Where(game.IsShown)];

    /// <summary>
    /// Gives null when no message window is open, which the tests read as no message.
    /// </summary>
    private string? Toast => game.UI.FindUIObject<MessageTipsUI>()?.m_Tips?.Value;

    // A pick: a press on a face-down card once the cards have settled, then a tap anywhere takes the card turned over.
    private GameGoodData Pick()
    {
        game.Run(1.2f);
        game.Click(ShownCards[0]);
        Assert.Equal(BoxOpenState.ShowCard, Cards.state);
        // Reads the card while it is shown, before the tap takes it, so the caller can add it to
        // what was won.
        GameGoodData card = Cards.curGoodData!;
        game.Tap(new Vector2(360, 900));
        Assert.Equal(BoxOpenState.GetCard, Cards.state);
        return card;
    }

    [Fact]
    public void A_free_box_deals_five_cards_and_each_pick_grants_its_card_until_the_box_is_empty()
    {
        OpenShop(tokens: 1);
        Assert.False(game.IsShown("AdOpenBtn"));

        game.Click("FreeOpenBtn");
        game.RunUntilOpen(BoxOpenUI.Name);
        Assert.False(game.IsOpen(BoxUI.Name));
        Assert.False(game.IsShown("BoxBtn"));
        Assert.Equal(0, game.Player.GetCurrency(CurrencyType.FREEBOX));
        Assert.Equal(1, game.Player.GetGameData(GameDatas.OpenBox));
        Assert.Equal(5, ShownCards.Length);

        // Dealt from the chest, the cards lie on one another; the one on top takes the press.
        game.Click(ShownCards[^1]);
        // A press during the deal must be ignored: the state stays at choosing and no card turns
        // over.
        Assert.Equal(BoxOpenState.ChooseCard, Cards.state);

        // The balances are noted before the first pick, as each card pays out at once.
        BigInteger gold = game.Player.Gold;
        int diamonds = game.Player.Diamond;
        List<GameGoodData> won = [Pick()];
        // The first pick is free and each further one costs a video. Before pick 2 there are 4
        // cards face down and before pick 5 only 1, hence 6 - pick; after the pick, 5 - pick
        // remain.
        for (int pick = 2; pick <= 5; pick++)
        {
            Assert.True(game.IsShown("ContinueBtn"));
            game.WatchVideoFor("ContinueBtn", () => Cards.state == BoxOpenState.ContinueChoose);
            Assert.Equal(6 - pick, ShownCards.Length);
            // The cards are on the move again right after the video, so this press must not turn
            // one; Pick waits for them to settle first.
            game.Click(ShownCards[^1]);
            Assert.Equal(BoxOpenState.ContinueChoose, Cards.state);
            won.Add(Pick());
            Assert.Equal(pick, Enumerable.Range(0, 5).Count(i => game.IsShown("Got" + i)));
            Assert.Equal(5 - pick, Enumerable.Range(0, 5).Count(i => game.IsShown("Left" + i)));
        }

        Assert.False(game.IsShown("ContinueBtn"));
        Assert.Equal(gold + Total(won, GoodsType.GOLD), game.Player.Gold);
        Assert.Equal(diamonds + Total(won, GoodsType.DIAMOND), game.Player.Diamond);
        // Pairs the taken cards with their places in the order of picking. The multiplier badge
        // shows only above 1, since a factor of 1 changes nothing.
        Assert.All(Cards.getCard!.getCardList.Zip(won), pair => Assert.Equal(pair.Second.assess > 1, pair.First.assessImg!.Owner.IsActive));

        game.Click("FinishBtn");
        game.RunUntilOpen(BoxUI.Name);
        Assert.False(game.IsOpen(BoxOpenUI.Name));
        Assert.True(game.IsShown("BoxBtn"));
    }

    [Fact]
    public void Without_a_free_box_the_shop_counts_down_and_a_video_gives_a_box_to_open_rather_than_opening_one()
    {
        BoxUI shop = OpenShop(tokens: 0);
        Assert.False(game.IsShown("FreeOpenBtn"));
        Assert.True(game.IsShown("Countdown"));
        string shown = shop.cdTxt!.Value;
        // The minutes may have more than two digits, so the pattern fixes only the two digits of
        // the seconds.
        Assert.Matches(@"^\d{2,}:\d\d$", shown);
        game.Run(2);
        Assert.NotEqual(shown, shop.cdTxt.Value);

        // The reward is one free box in the balance. The card window must stay closed until the
        // player opens that box.
        game.WatchVideoFor("AdOpenBtn", () => game.Player.GetCurrency(CurrencyType.FREEBOX) == 1);
        game.Step();

        Assert.True(game.IsShown("FreeOpenBtn"));
        Assert.False(game.IsShown("Countdown"));
        Assert.False(game.IsOpen(BoxOpenUI.Name));
    }

    /// <summary>
    /// The price is inclusive: 60 diamonds open the box and leave 0, while 59 stay untouched and
    /// bring up the message.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void The_rare_box_opens_only_for_its_price_in_diamonds(int diamonds, bool opens)
    {
        OpenShop(tokens: 0, diamonds: diamonds);
        Assert.Equal("60", game.UI.FindUIObject<BoxUI>()!.costTxt!.Value);

        game.Click("RareOpenBtn");
        game.Step(2);

        Assert.Equal(opens, game.IsOpen(BoxOpenUI.Name));
        Assert.Equal(opens ? 0 : diamonds, game.Player.Diamond);
        Assert.Equal(opens ? null : LanguageMgr.GetText("tips_5"), Toast);
        if (opens)
        {
            Assert.Equal(BoxUI.RareBox, Cards.boxData!.boxID);
        }
    }

    // The shop's price is always diamonds; the goods a row names for its payment are not what the player pays.
    [Theory]
    [InlineData(50, true)]
    [InlineData(49, false)]
    public void The_rare_box_is_paid_in_diamonds_whatever_goods_its_row_names(int diamonds, bool opens)
    {
        // Changes the loaded row before the shop opens, to a price of 50 in gold. The player's 800
        // gold would cover it, so the refusal at 49 diamonds shows that gold does not count.
        var rare = game.Tables.BoxSetupTable.GetItemByID(BoxUI.RareBox)!;
        (rare.COSTSTYLE, rare.COST) = ((int)GoodsType.GOLD, 50);
        game.Player.SetBigCurrency(BigCurrencyType.GOLD, 800, broadcast: true);
        OpenShop(tokens: 0, diamonds: diamonds);

        game.Click("RareOpenBtn");
        game.Step(2);

        Assert.Equal(opens, game.IsOpen(BoxOpenUI.Name));
        Assert.Equal((opens ? 0 : diamonds, 800), (game.Player.Diamond, (int)game.Player.Gold));
    }

    [Fact]
    public void The_back_key_never_closes_a_card_game_so_the_paid_box_keeps_its_picked_and_remaining_cards()
    {
        OpenShop(tokens: 0, diamonds: 60);
        game.Click("RareOpenBtn");
        game.RunUntilOpen(BoxOpenUI.Name);
        game.Run(1.2f);
        game.Click(ShownCards[0]);
        GameGoodData card = Cards.curGoodData!;
        BigInteger gold = game.Player.Gold;
        int diamonds = game.Player.Diamond;

        // With a card turned over but not yet taken, the back key must leave both the window and
        // the state as they are.
        game.PressKey(Key.Back);
        Assert.True(game.IsOpen(BoxOpenUI.Name));
        Assert.Equal(BoxOpenState.ShowCard, Cards.state);

        game.Tap(new Vector2(360, 900));
        game.PressKey(Key.Back);
        game.Run(1);

        Assert.True(game.IsOpen(BoxOpenUI.Name));
        // The box drew five rewards and one was taken, so four remain after the second back key.
        Assert.Equal(4, Cards.boxData!.drawedRewardList!.Count);
        Assert.True(game.IsShown("ContinueBtn"));
        Assert.Equal(gold + Total([card], GoodsType.GOLD), game.Player.Gold);
        Assert.Equal(diamonds + Total([card], GoodsType.DIAMOND), game.Player.Diamond);
    }

    [Fact]
    public void A_card_game_without_a_box_to_draw_can_be_left_with_the_back_key_and_goes_back_to_the_shop()
    {
        game.Step();
        // Opens the card window directly, without the shop handing it a box. Nothing paid for can
        // be lost then, so the back key is allowed to close it.
        game.UI.Open(BoxOpenUI.Name);
        game.Step(2);
        Assert.Null(Cards.boxData);

        game.PressKey(Key.Back);
        game.Step(2);

        Assert.False(game.IsOpen(BoxOpenUI.Name));
        Assert.True(game.IsOpen(BoxUI.Name));
    }

    /// <summary>
    /// Adds up the cards of one kind, each as its count times its multiplier: a card of 100 with
    /// multiplier 3 adds 300. Cards of other kinds are left out, and no match gives zero.
    /// </summary>
    private static BigInteger Total(List<GameGoodData> cards, GoodsType type) =>
        cards.Where(card => card.type == type).Aggregate(BigInteger.Zero, (sum, card) => sum + card.count * card.assess);
}
