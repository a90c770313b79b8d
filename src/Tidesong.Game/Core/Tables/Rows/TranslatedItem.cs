namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One text in every language. The fields are named after the language codes.</summary>
public abstract class TranslatedItem : TableItem
{
    public string TID = "";
    public string CN = "";
    public string TW = "";
    public string EN = "";

    public override void CollectFields(FieldPairTable fields)
    {
        fields.addFields(this, nameof(TID), nameof(CN), nameof(TW), nameof(EN));
    }
}
