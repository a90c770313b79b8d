namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A skin of the battle background and the score bonus that it gives.</summary>
public sealed class BgSkin_TableItem : TableItem
{
    public int ID;
    public string IMAGE = "";
    public float ADD_SCORE;
    public string FOLDER = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(IMAGE), nameof(ADD_SCORE), nameof(FOLDER));
    }
}
