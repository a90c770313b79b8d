using System.Numerics;
using Tidesong.Game.Battle.Run.Nodes;

namespace Tidesong.Game.Battle.Run;

/// <summary>A finger that holds a node, and where it went down in normalised screen units.</summary>
public readonly record struct TouchRecordData(int touchId, BattleNodeBase touchNode, Vector2 touchPos);
