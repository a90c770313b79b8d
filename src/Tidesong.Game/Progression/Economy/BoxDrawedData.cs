namespace Tidesong.Game.Progression.Economy;

/// <summary>A lucky box's hand: the cards not yet picked, in drawing order, and the number of the next pick.</summary>
public sealed class BoxDrawedData
{
    public int boxID;
    public List<GameGoodData>? drawedRewardList;
    public int chooseTimes = 1;
}
