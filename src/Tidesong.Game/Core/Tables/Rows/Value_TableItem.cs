namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One tuning constant as text; <see cref="Value_Table"/> gives it its name.</summary>
public sealed class Value_TableItem : TableItem
{
    public int id;
    public string value = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(id), nameof(value));
    }
}
