namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A currency: its cap and the seconds that one unit takes to regenerate.</summary>
public sealed class Currency_TableItem : TableItem
{
    public int id;
    public string name = "";
    public string max = "";
    public int reg_time;
    public string icon = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(id), nameof(name), nameof(max), nameof(reg_time), nameof(icon));
    }
}
