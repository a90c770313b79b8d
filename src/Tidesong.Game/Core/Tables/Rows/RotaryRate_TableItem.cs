namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>The price of one spin of the lucky wheel and the weights of its sectors.</summary>
public sealed class RotaryRate_TableItem : TableItem
{
    private static readonly string[] WeightColumns = ["WEIGHT_1", "WEIGHT_2", "WEIGHT_3", "WEIGHT_4", "WEIGHT_5", "WEIGHT_6"];

    public int ID;
    public int ITEM_STYLE;
    public int COST;
    public int[] WEIGHTS = new int[6];

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(ITEM_STYLE), nameof(COST));
        fields.addArrayFileds(this, nameof(WEIGHTS), WeightColumns);
    }
}
