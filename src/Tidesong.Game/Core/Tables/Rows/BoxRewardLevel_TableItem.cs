namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A box reward by rank and level. No table holds these yet.</summary>
public sealed class BoxRewardLevel_TableItem : TableItem
{
    public int ID;
    public int RANKID;
    public string RANK = "";
    public string REWARD_CONTENT = "";
    public int ASSESS;
    public int LEVEL;
    public int NUMBER;
    public int WEIGHT;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(RANKID), nameof(RANK), nameof(REWARD_CONTENT), nameof(ASSESS), nameof(LEVEL),
            nameof(NUMBER), nameof(WEIGHT));
    }
}
