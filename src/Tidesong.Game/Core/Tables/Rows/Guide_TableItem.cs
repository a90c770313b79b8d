/*
 * Receives one tutorial row: CollectFields pairs each field with the column of the same name, and
 * a field whose column is missing or whose cell is malformed keeps its initial value.
 */
namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One step of a tutorial chain.</summary>
public sealed class Guide_TableItem : TableItem
{
    public int ID;
    public float DELAY;
    public string FRAME = "";
    public string UI = "";
    public string TEXT = "";
    public string EFFECT = "";
    public int DOTIMES;
    public int SAVE;
    public int NEXT;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(DELAY), nameof(FRAME), nameof(UI), nameof(TEXT), nameof(EFFECT), nameof(DOTIMES),
            nameof(SAVE), nameof(NEXT));
    }
}
