// THIN
using System.Numerics;

namespace Tidesong.Game.Battle.Run;

public sealed partial class BattleScoreCollector
{
    /// <summary>
    /// Arbitrary-size integer, so a growing total has no overflow limit.
    /// </summary>
    public BigInteger Score { get; set; }
}
