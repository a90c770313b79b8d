namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A page of achievements and the boat that it awards.</summary>
public sealed class AchievementRoom_TableItem : TableItem
{
    public int ID;
    public string BACKGROUNDPICTURE = "";
    public int BOAT;

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(ID), nameof(BACKGROUNDPICTURE), nameof(BOAT));
    }
}
