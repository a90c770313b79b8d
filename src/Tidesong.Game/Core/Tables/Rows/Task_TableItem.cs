/*
 * Binds one task's cells to fields by name, so the file's columns may stand in another order than
 * the names in CollectFields, and a column that no field names only draws a warning.
 */
namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A task: its condition, its cup and its reward.</summary>
public sealed class Task_TableItem : TableItem
{
    public int ID;
    public int BELONG;
    public int PRETASK;
    public string CUPPICTURE = "";
    public int TASKLIMIT;
    public int LIMITNUMBER1;
    public int LIMITNUMBER2;
    public string TASKTEXT = "";
    public int AWARD;
    public int NUMBER;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(BELONG), nameof(PRETASK), nameof(CUPPICTURE), nameof(TASKLIMIT), nameof(LIMITNUMBER1),
            nameof(LIMITNUMBER2), nameof(TASKTEXT), nameof(AWARD), nameof(NUMBER));
    }
}
