/*
 * Takes a level's cells through CollectFields, then turns the two amounts from text into
 * BigInteger values in Init.
 */
using System.Numerics;

namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A level: its piece of music, its goal and what it pays.</summary>
public sealed class Level_TableItem : TableItem
{
    public int ID;
    public int SHEET_ID;
    public string COMPLETE_GOAL = "";
    public string PASS_COIN = "";
    public string BOX_MONEY = "";

    public BigInteger passCoinValue;
    public BigInteger boxMoneyValue;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(SHEET_ID), nameof(COMPLETE_GOAL), nameof(PASS_COIN), nameof(BOX_MONEY));
    }

    /// <summary>
    /// Both texts must be plain whole numbers: "1200" gives 1200, while "1,200" or an empty cell
    /// logs an error and gives 0.
    /// </summary>
    public override void Init()
    {
        passCoinValue = ParseBigNumber(PASS_COIN, "PASS_COIN格式错误:");
        boxMoneyValue = ParseBigNumber(BOX_MONEY, "BOX_MONEY格式错误:");
    }
}
