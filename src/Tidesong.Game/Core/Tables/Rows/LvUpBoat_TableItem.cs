/*
 * Binds a boat level's cells as text, from which Init, run by the table once its rows are built,
 * parses price and number as BigInteger.
 */
using System.Numerics;

namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of the boat.</summary>
public sealed class LvUpBoat_TableItem : TableItem
{
    public int ID;
    public string NUMBER = "";
    public string COST = "";

    /// <summary>
    /// Zero until Init has run, and still zero after it when the text does not parse.
    /// </summary>
    public BigInteger costValue;
    public BigInteger numberValue;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(NUMBER), nameof(COST));
    }

    public override void Init()
    {
        costValue = ParseBigNumber(COST, "COST格式错误:");
        numberValue = ParseBigNumber(NUMBER, "NUMBER:");
    }
}
