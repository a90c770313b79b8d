/*
 * Binds a companion's row in two steps, the single columns to its own fields and the bonus columns
 * to the two Impact records.
 */
namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A companion at one of its levels. No table holds these yet.</summary>
public sealed class MusicSpirit_TableItem : TableItem
{
    public int ID;
    public string NAME = "";
    public string ICON = "";
    public string TEMPLATE = "";
    public int LEVEL;
    public int EXP;
    public int EXP_LVUP;
    public int GOLD_LVUP;
    public int ASSESS;
    /// <summary>
    /// MakeRecords puts a new Impact in each slot; a bare new Impact[2] would hold nulls and give
    /// CollectFields no objects to bind into.
    /// </summary>
    public Impact[] IMPACTS = MakeRecords<Impact>(2);

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this,
            nameof(ID), nameof(NAME), nameof(ICON), nameof(TEMPLATE), nameof(LEVEL), nameof(EXP), nameof(EXP_LVUP),
            nameof(GOLD_LVUP), nameof(ASSESS));
        fields.addRecords(IMPACTS, "", nameof(Impact.TYPE), nameof(Impact.DESC), nameof(Impact.VALUE));
    }

    /// <summary>One bonus that the companion gives.</summary>
    public sealed class Impact
    {
        public int TYPE;
        public string DESC = "";
        public float VALUE;
    }
}
