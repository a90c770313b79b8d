namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>The six prizes of one lucky wheel.</summary>
public sealed class Rotary_TableItem : TableItem
{
    public int ID;
    public Prize[] PRIZES = MakeRecords<Prize>(6);

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID));
        fields.addRecords(PRIZES, "_", nameof(Prize.TYPE), nameof(Prize.VALUE));
    }

    /// <summary>One sector of the wheel.</summary>
    public sealed class Prize
    {
        public int TYPE;
        public float VALUE;
    }
}
