namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of the points for a critical hit.</summary>
public sealed class LvUpCrit_TableItem : NodeSkinLvUpItem;
