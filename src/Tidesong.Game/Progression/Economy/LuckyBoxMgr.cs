using System.Numerics;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Progression.Economy;

/// <summary>
/// Deals the face-down cards of a lucky box and draws each pick. A hand holds at most one card of each multiplier
/// grade above 1; the pick's row makes the best cards left rarer or likelier.
/// </summary>
public sealed class LuckyBoxMgr : Singleton<LuckyBoxMgr>
{
    private const int TopGrade = 4;
    private const int BaseWeight = 100;
    private const float GoldSpreadMin = 0.95f;
    private const float GoldSpreadMax = 1.05f;
    private const int GoldBonusMin = 11;
    private const int GoldBonusMax = 14;

    public BoxDrawedData? boxDrawedData;

    public void Init() { }

    public BoxDrawedData DrawBox(int box_id)
    {
        BoxSetup_TableItem? row = TableMgr.singleton.BoxSetupTable.GetItemByID(box_id);
        boxDrawedData = new BoxDrawedData { boxID = box_id, drawedRewardList = row is null ? null : DealHand(row) };
        return boxDrawedData;
    }

    /// <summary>Draws the next card and takes it out of the hand; none when the hand or the pick's row is missing.</summary>
    public GameGoodData? ChooseReward()
    {
        if (boxDrawedData?.drawedRewardList is not { Count: > 0 } cards
            || TableMgr.singleton.BoxChooseSetupTable.GetItemByID(boxDrawedData.chooseTimes) is not { } pick)
        {
            return null;
        }

        int[] weights = Weights(cards, pick.ODDS_ADD);
        GameGoodData card = cards[PickIndex(weights)];
        boxDrawedData.chooseTimes++;
        cards.Remove(card);
        return card;
    }

    // Each card draws its own rank, so a hand can mix the row's awards as their odds say.
    private static List<GameGoodData> DealHand(BoxSetup_TableItem row)
    {
        int[] chances = [row.DOUBLE, row.TREBLE, row.QUADRUPLE];
        var hand = new List<GameGoodData>();
        for (int card = 0; card < row.AMOUNT; card++)
        {
            if (DrawRank(row.RANKS, (float)BaseRandom.NextDouble()) is { } rank)
            {
                hand.Add(MakeCard(rank, chances));
            }
        }

        return hand;
    }

    private static BoxSetup_TableItem.Rank? DrawRank(BoxSetup_TableItem.Rank[] ranks, float roll)
    {
        float sum = 0;
        foreach (BoxSetup_TableItem.Rank rank in ranks)
        {
            sum += rank.ODDS;
            if (roll < sum)
            {
                return rank;
            }
        }

        return null;
    }

    private static GameGoodData MakeCard(BoxSetup_TableItem.Rank rank, int[] chances)
    {
        var card = new GameGoodData { type = (GoodsType)rank.AWARD, count = rank.NUMBER, assess = DrawGrade(chances) };
        if (card.type == GoodsType.GOLD)
        {
            int maxStage = PlayerDataMgr.singleton.GetGameData(GameDatas.MaxStage);
            BigInteger baseGold = TableMgr.singleton.LevelTable.GetItemByID(maxStage)?.boxMoneyValue ?? card.count;
            BigDecimal spread = BaseRandom.Next(GoldSpreadMin, GoldSpreadMax);
            card.count = (BigInteger)((BigDecimal)baseGold * spread + BaseRandom.Next(GoldBonusMin, GoldBonusMax));
        }

        return card;
    }

    // chances holds the running percent of grades 2, 3 and 4; a grade once dealt drops out of the hand's reach.
    private static int DrawGrade(int[] chances)
    {
        int roll = BaseRandom.Next(0, 100);
        for (int grade = TopGrade; grade > 1; grade--)
        {
            if (roll < chances[grade - 2])
            {
                chances[grade - 2] -= 100;
                return grade;
            }
        }

        return 1;
    }

    // Cards of the best grade left take the pick row's factors in turn, the last one repeating for any further card.
    private static int[] Weights(List<GameGoodData> cards, float[] factors)
    {
        int top = cards.Max(card => card.assess);
        int met = 0;
        return
        [
            .. cards.Select(card => card.assess != top
                ? BaseWeight
                : (int)(factors[Math.Min(met++, factors.Length - 1)] * BaseWeight)),
        ];
    }

    // Weights of 0 give no card a chance; then every card has the same one.
    private static int PickIndex(int[] weights)
    {
        long total = weights.Sum(weight => (long)Math.Max(0, weight));
        if (total <= 0)
        {
            return BaseRandom.Next(0, weights.Length);
        }

        long roll = total <= int.MaxValue ? BaseRandom.Next(0, (int)total) : (long)(BaseRandom.NextDouble() * total);
        long running = 0;
        for (int index = 0; index < weights.Length; index++)
        {
            running += Math.Max(0, weights[index]);
            if (running > roll)
            {
                return index;
            }
        }

        return weights.Length - 1;
    }
}
