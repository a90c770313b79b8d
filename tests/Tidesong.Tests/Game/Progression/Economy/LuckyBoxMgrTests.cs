/*
 * Checks how LuckyBoxMgr deals a box and picks cards from the dealt hand, on an EconomyWorld with
 * box and pick tables of its own. Dealing tests call DrawBox directly, while most picking tests
 * first replace the drawn cards through Deal, so that the grades are known. The picks are random,
 * so those tests repeat them many times and accept a range around the share that the tables give.
 */
using System.Numerics;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Tests.Game.Progression.Economy;

public sealed class LuckyBoxMgrTests : IDisposable
{
    /// <summary>
    /// Box 2 deals six cards a hand, so 300 hands give 1800 cards to measure shares on.
    /// </summary>
    private const int Hands = 300;

    private readonly EconomyWorld game = new(tables: BoxTables);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up at each use, because EconomyWorld makes new managers for every test.
    /// </summary>
    private static LuckyBoxMgr Boxes => LuckyBoxMgr.singleton;

    [Fact]
    public void A_box_with_certain_top_cards_deals_exactly_one_of_each_grade_it_is_sure_of()
    {
        for (int hand = 0; hand < Hands; hand++)
        {
            List<GameGoodData> cards = Boxes.DrawBox(1).drawedRewardList!;

            Assert.Equal(6, cards.Count);
            // Box 1 has 100 for both TREBLE and QUADRUPLE: one card of grade 4 comes first, then
            // one of grade 3, and the other four stay at grade 1.
            Assert.Equal(4, cards[0].assess);
            Assert.Equal(3, cards[1].assess);
            Assert.All(cards.Skip(2), card => Assert.Equal(1, card.assess));
        }
    }

    [Fact]
    public void Each_card_draws_its_own_award_by_the_odds()
    {
        var cards = Enumerable.Range(0, Hands).SelectMany(_ => Boxes.DrawBox(2).drawedRewardList!).ToList();

        Assert.All(cards, card => Assert.Equal(1, card.assess));
        double diamonds = cards.Count(card => card.type == GoodsType.DIAMOND) / (double)cards.Count;
        // The diamond award has odds 0.25 against 0.75 for gold, so about 450 of the 1800 cards
        // should be diamonds.
        Assert.InRange(diamonds, 0.2, 0.3);
        Assert.All(cards.Where(card => card.type == GoodsType.DIAMOND), card => Assert.Equal(new BigInteger(7), card.count));
    }

    [Fact]
    public void Gold_cards_follow_the_box_gold_of_the_highest_open_stage()
    {
        // EconomyTables gives level 10 a BOX_MONEY of 1000, which is where the range below comes
        // from.
        game.Data.gameDatas[GameDatas.MaxStage] = 10;

        var gold = Enumerable.Range(0, Hands).SelectMany(_ => Boxes.DrawBox(2).drawedRewardList!)
            .Where(card => card.type == GoodsType.GOLD).Select(card => (int)card.count).ToList();

        Assert.InRange(gold.Min(), 961, 1062);
        Assert.InRange(gold.Max(), 961, 1062);
        // A spread above 50 shows that the amount varies from card to card instead of being one
        // fixed sum.
        Assert.True(gold.Max() - gold.Min() > 50);
    }

    [Fact]
    public void The_top_card_of_two_is_picked_as_the_pick_row_weighs_it()
    {
        int topPicked = 0;
        for (int hand = 0; hand < 3000; hand++)
        {
            Deal(4, 1);
            topPicked += Boxes.ChooseReward()!.assess == 4 ? 1 : 0;
        }

        // The first pick row weighs a top card at 0.5 against 1 for a card of grade 1, so its
        // share is 0.5 / 1.5, about a third.
        Assert.InRange(topPicked / 3000.0, 0.30, 0.37);
    }

    [Fact]
    public void Picks_empty_the_hand_and_then_give_nothing()
    {
        Deal(4, 3, 1);

        Assert.NotNull(Boxes.ChooseReward());
        Assert.NotNull(Boxes.ChooseReward());
        Assert.NotNull(Boxes.ChooseReward());
        Assert.Null(Boxes.ChooseReward());
        // Four calls have been made by now, of which three gave a card.
        Assert.Equal(4, Boxes.boxDrawedData!.chooseTimes);
        // A box ID without a row gives a result with no reward list, and a pick after it gives
        // null instead of throwing.
        Assert.Null(Boxes.DrawBox(99).drawedRewardList);
        Assert.Null(Boxes.ChooseReward());
    }

    [Fact]
    public void Top_cards_beyond_the_pick_row_take_its_last_factor()
    {
        int lowPicked = 0;
        for (int hand = 0; hand < 3000; hand++)
        {
            Deal(4, 4, 4, 4, 4, 4, 4, 1);
            lowPicked += Boxes.ChooseReward()!.assess == 1 ? 1 : 0;
        }

        // The row has five factors for seven top cards. With 0.5 for each of them the weights add
        // up to 3.5 + 1, so the low card comes up 1 / 4.5 of the time, about 0.22.
        Assert.InRange(lowPicked / 3000.0, 0.19, 0.25);
    }

    [Fact]
    public void Weights_of_nothing_pick_evenly()
    {
        int[] picked = new int[3];
        for (int hand = 0; hand < 3000; hand++)
        {
            Deal(4, 4, 4);
            // Moves on to pick row 2, whose factors are all 0: the total weight is then 0, and
            // each card should still come up about 1000 times in 3000.
            Boxes.boxDrawedData!.chooseTimes = 2;
            // Copied before the pick, because a pick takes its card out of the hand and the index
            // must be that in the full hand.
            List<GameGoodData> cards = [.. Boxes.boxDrawedData.drawedRewardList!];
            picked[cards.IndexOf(Boxes.ChooseReward()!)]++;
        }

        Assert.All(picked, count => Assert.InRange(count, 850, 1150));
    }

    /// <summary>
    /// Draws box 2 for fresh data, so that each hand starts at the first pick row, then swaps in
    /// one diamond per given grade, in the given order.
    /// </summary>
    private static void Deal(params int[] grades)
    {
        Boxes.DrawBox(2);
        Boxes.boxDrawedData!.drawedRewardList = [.. grades.Select(grade => new GameGoodData { type = GoodsType.DIAMOND, count = 1, assess = grade })];
    }

    /// <summary>
    /// Runs after EconomyTables.Fill, which leaves these two tables alone. Box 2 has 0 for every
    /// higher grade, so its cards all come out at grade 1.
    /// </summary>
    private static void BoxTables(TableMgr tables)
    {
        EconomyTables.Read(tables.BoxSetupTable, """
            ID|COSTSTYLE|COST|AMOUNT|DOUBLE|TREBLE|QUADRUPLE|AWARD_1|ODDS_1|NUMBER_1|AWARD_2|ODDS_2|NUMBER_2
            int|int|int|int|int|int|int|int|float|int|int|float|int
            ||||||||||||
            1|1|10|6|0|100|100|1|1|5|2|0|0
            2|1|10|6|0|0|0|1|0.25|7|2|0.75|1
            """);
        EconomyTables.Read(tables.BoxChooseSetupTable, """
            ID|COST_ADD|ODDS_ADD_1|ODDS_ADD_2|ODDS_ADD_3|ODDS_ADD_4|ODDS_ADD_5
            int|float|float|float|float|float|float
            ||||||
            1|1|0.5|0.5|0.5|0.5|0.5
            2|1|0|0|0|0|0
            3|1|1|1|1|1|1
            """);
    }
}
