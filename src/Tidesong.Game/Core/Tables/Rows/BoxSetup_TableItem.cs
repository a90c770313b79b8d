namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A lucky box: its price and what its cards hold.</summary>
public sealed class BoxSetup_TableItem : TableItem
{
    public int ID;
    public int COSTSTYLE;
    public int COST;
    public int AMOUNT;
    public int DOUBLE;
    public int TREBLE;
    public int QUADRUPLE;
    public Rank[] RANKS = MakeRecords<Rank>(2);

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(COSTSTYLE), nameof(COST), nameof(AMOUNT), nameof(DOUBLE), nameof(TREBLE),
            nameof(QUADRUPLE));
        fields.addRecords(RANKS, "_", nameof(Rank.AWARD), nameof(Rank.ODDS), nameof(Rank.NUMBER));
    }

    /// <summary>One kind of award in the box.</summary>
    public sealed class Rank
    {
        public int AWARD;
        public float ODDS;
        public int NUMBER;
    }
}
