namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A multiplier of the settlement's slot machine and its weight.</summary>
public sealed class Tiger_TableItem : TableItem
{
    public int ID;
    public int TIMES;
    public int WEIGHT;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(TIMES), nameof(WEIGHT));
    }
}
