namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>The texts that describe a level's goal. No table holds these yet.</summary>
public sealed class LevelCondition_TableItem : TableItem
{
    public int ID;
    public string STAGE_TEXT = "";
    public string BATTLE_TEXT = "";
    public string RESULTGAP_TEXT = "";
    public string RROTARY_TEXT = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(STAGE_TEXT), nameof(BATTLE_TEXT), nameof(RESULTGAP_TEXT), nameof(RROTARY_TEXT));
    }
}
