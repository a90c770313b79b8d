namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>The name of a piece or of its composer.</summary>
public sealed class LanguageMusic_TableItem : TranslatedItem;
