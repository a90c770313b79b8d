/*
 * Holds a reward's cells as integers bound by column name; an empty cell in an int column arrives
 * as 0, the same as a written 0.
 */
namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>An amount of goods given as a reward.</summary>
public sealed class Reward_TableItem : TableItem
{
    public int ID;
    public int ITEM_STYLE;
    public int ITEM_NUM;
    public int DATA1;
    public int DATA2;
    public int DATA3;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(ITEM_STYLE), nameof(ITEM_NUM), nameof(DATA1), nameof(DATA2), nameof(DATA3));
    }
}
