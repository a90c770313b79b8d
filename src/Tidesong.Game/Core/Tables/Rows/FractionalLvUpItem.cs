using System.Numerics;

namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of an upgrade whose effect is a fractional number.</summary>
public abstract class FractionalLvUpItem : TableItem
{
    public int ID;
    public float NUMBER;
    public string COST = "";

    public BigInteger costValue;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(NUMBER), nameof(COST));
    }

    public override void Init()
    {
        costValue = ParseBigNumber(COST, "COST格式错误:");
    }
}
