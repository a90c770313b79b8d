/*
 * Groups queued commands for bulk invalidation; it does not affect running order.
 */
namespace Tidesong.Game.Battle.Run.Commands;

public enum BattleCmdLevel
{
    Normal = 0,
    Important = 1,
}
