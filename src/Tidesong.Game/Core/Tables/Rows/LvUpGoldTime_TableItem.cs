namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of the money box's pace.</summary>
public sealed class LvUpGoldTime_TableItem : FractionalLvUpItem;
