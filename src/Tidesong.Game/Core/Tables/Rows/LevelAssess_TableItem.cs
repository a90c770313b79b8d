namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A rating of a play and what earns it. No table holds these yet.</summary>
public sealed class LevelAssess_TableItem : TableItem
{
    public int ID;
    public string ASSESS = "";
    public float CONDITION;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(ASSESS), nameof(CONDITION));
    }
}
