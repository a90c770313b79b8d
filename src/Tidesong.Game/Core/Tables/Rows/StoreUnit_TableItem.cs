/*
 * Carries one shop offer from the file to its readers, with CollectFields binding each field by
 * name, so renaming a field here also changes the column that it looks for.
 */
namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>An offer of the skin shop.</summary>
public sealed class StoreUnit_TableItem : TableItem
{
    public int ID;
    public string NAME = "";
    public int STYLE;
    public string PICTURE = "";
    public int PUTAWAY;
    public int COSTSTYLE;
    public int COSTNUMBER;
    public int UNLOCKSKINID;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(NAME), nameof(STYLE), nameof(PICTURE), nameof(PUTAWAY), nameof(COSTSTYLE),
            nameof(COSTNUMBER), nameof(UNLOCKSKINID));
    }
}
