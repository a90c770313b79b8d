namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>How a box's price and odds change from one pick to the next.</summary>
public sealed class BoxChooseSetup_TableItem : TableItem
{
    private static readonly string[] OddsColumns = ["ODDS_ADD_1", "ODDS_ADD_2", "ODDS_ADD_3", "ODDS_ADD_4", "ODDS_ADD_5"];

    public int ID;
    public float COST_ADD;
    public float[] ODDS_ADD = new float[5];

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(COST_ADD));
        fields.addArrayFileds(this, nameof(ODDS_ADD), OddsColumns);
    }
}
