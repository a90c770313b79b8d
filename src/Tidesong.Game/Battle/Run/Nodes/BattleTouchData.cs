namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>A finger as a node is asked about it.</summary>
/// <param name="normalize_x">Across the playfield, 0 to 1.</param>
/// <param name="beatDiv">The finger's chart position in rows.</param>
/// <param name="touchId">Platform ids below 100, auto touches from 100, remedy holds from 1000.</param>
/// <param name="onlyCheck">A probe: the node answers as it would, and changes nothing.</param>
public readonly record struct BattleTouchData(float normalize_x, float beatDiv, int touchId, bool onlyCheck = false);
