namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A boat: what unlocks it and how it looks.</summary>
public sealed class Boat_TableItem : TableItem
{
    public int ID;
    public int UNLOCK;
    public string MODEL = "";
    public string BOATICON = "";
    public string UIMODEL = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(UNLOCK), nameof(MODEL), nameof(BOATICON), nameof(UIMODEL));
    }
}
