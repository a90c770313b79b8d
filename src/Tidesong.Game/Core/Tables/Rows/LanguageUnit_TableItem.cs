namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>A text of the interface.</summary>
public sealed class LanguageUnit_TableItem : TranslatedItem;
