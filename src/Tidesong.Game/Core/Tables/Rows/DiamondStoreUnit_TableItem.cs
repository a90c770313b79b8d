/*
 * Binds each field to the table column of the same name, so renaming a field here also changes the
 * column it is read from.
 */
namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A pack of diamonds in the diamond store.</summary>
public sealed class DiamondStoreUnit_TableItem : TableItem
{
    public int ID;
    public string PAYID = "";
    public int NUM;
    public string RESPATH = "";
    public float PRICE;
    public int TYPE;
    public int PROMOTION;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(PAYID), nameof(NUM), nameof(RESPATH), nameof(PRICE), nameof(TYPE), nameof(PROMOTION));
    }
}
