namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A timing grade: how many seconds off a tap may be, and the share of the points that it earns.</summary>
public sealed class ScoreJudge_TableItem : TableItem
{
    public int id;
    public string text = "";
    public float threshold;
    public float scorePercent;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(id), nameof(text), nameof(threshold), nameof(scorePercent));
    }
}
