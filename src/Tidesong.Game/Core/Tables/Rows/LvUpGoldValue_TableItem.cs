/*
 * Keeps yield, price and box limit both as the text that CollectFields binds and as the BigInteger
 * that Init parses from it.
 */
using System.Numerics;

namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of the money box's yield and size.</summary>
public sealed class LvUpGoldValue_TableItem : TableItem
{
    public int ID;
    public string NUMBER = "";
    public string COST = "";
    public string BOXUPPERLIMIT = "";

    public BigInteger numberValue;
    public BigInteger costValue;
    public BigInteger boxUpperLimitValue;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(NUMBER), nameof(COST), nameof(BOXUPPERLIMIT));
    }

    /// <summary>
    /// Each text is parsed on its own, so a malformed one logs its column's name, leaves 0 in its
    /// value and does not stop the others.
    /// </summary>
    public override void Init()
    {
        numberValue = ParseBigNumber(NUMBER, "NUMBER格式错误:");
        costValue = ParseBigNumber(COST, "COST格式错误:");
        boxUpperLimitValue = ParseBigNumber(BOXUPPERLIMIT, "BOXUPPERLIMIT格式错误:");
    }
}
