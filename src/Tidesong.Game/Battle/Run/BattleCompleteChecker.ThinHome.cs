// THIN
namespace Tidesong.Game.Battle.Run;

public sealed partial class BattleCompleteChecker
{
    /// <summary>
    /// A constant zero, read from neither the score nor the goal.
    /// </summary>
    public float GetProgress() => 0;
}
