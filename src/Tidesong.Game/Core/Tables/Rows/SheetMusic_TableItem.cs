namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A piece of music and the name of its chart.</summary>
public sealed class SheetMusic_TableItem : TableItem
{
    public int ID;
    public string JSON = "";
    public string NAME = "";
    public string MUSICIAN = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(JSON), nameof(NAME), nameof(MUSICIAN));
    }
}
