namespace Tidesong.Game.Core.Tables.Rows;

/// <summary>One level of the points for a hit.</summary>
public sealed class LvUpHit_TableItem : NodeSkinLvUpItem;
