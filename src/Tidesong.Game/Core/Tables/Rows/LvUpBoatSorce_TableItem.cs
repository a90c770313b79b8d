namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of the boat's score bonus.</summary>
public sealed class LvUpBoatSorce_TableItem : FractionalLvUpItem;
