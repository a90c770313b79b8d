using System.Numerics;

namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of an upgrade that has its own points and price for each tile skin.</summary>
public abstract class NodeSkinLvUpItem : TableItem
{
    public int ID;
    public LvUpData[] LVUPDATAS = MakeRecords<LvUpData>(10);

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID));
        fields.addRecords(LVUPDATAS, "_", nameof(LvUpData.NUMBER), nameof(LvUpData.COST));
    }

    public override void Init()
    {
        foreach ((int index, LvUpData data) in LVUPDATAS.Index())
        {
            data.numberValue = ParseBigNumber(data.NUMBER, $"NUMBER_{index + 1}格式错误:");
            data.costValue = ParseBigNumber(data.COST, $"COST_{index + 1}格式错误:");
        }
    }

    /// <summary>The points and the price for one skin.</summary>
    public sealed class LvUpData
    {
        public string NUMBER = "";
        public string COST = "";
        public BigInteger numberValue;
        public BigInteger costValue;
    }
}
