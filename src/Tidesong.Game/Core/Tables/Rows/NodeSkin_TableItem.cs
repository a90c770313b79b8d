namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A skin of the tiles. <c>LVUP</c> picks its record in a hit or critical upgrade row, counted from 0.</summary>
public sealed class NodeSkin_TableItem : TableItem
{
    public int ID;
    public string ICON = "";
    public string BG = "";
    public string EFFECT = "";
    public string TRACK_EFFECT = "";
    public string DOUBLE_LINK = "";
    public int UNLOCK;
    public int LVUP;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(ICON), nameof(BG), nameof(EFFECT), nameof(TRACK_EFFECT), nameof(DOUBLE_LINK),
            nameof(UNLOCK), nameof(LVUP));
    }
}
