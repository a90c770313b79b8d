namespace Tidesong.Game.Battle.Run;

/// <summary>Where a node's view stands: its start above the head line, over the visible rows.</summary>
public record struct BattleNodeMoveData(int id, float y);
