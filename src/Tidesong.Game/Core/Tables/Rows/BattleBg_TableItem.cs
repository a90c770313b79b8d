namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One phase of the battle background, with a configuration for each metre.</summary>
public sealed class BattleBg_TableItem : TableItem
{
    public int id;
    public int boundary;
    public string config2 = "";
    public string config3 = "";
    public string config4 = "";
    public string config6 = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(id), nameof(boundary), nameof(config2), nameof(config3), nameof(config4), nameof(config6));
    }
}
