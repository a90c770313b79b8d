using System.Numerics;
using Tidesong.Game.Core.Util;

namespace Tidesong.Tools.Campaign;

/// <summary>
/// How one level went: cleared or not, the passes of the play that won it (or the most that a lost play reached),
/// the plays it took, and the boat's level, gold and waiting for power after it.
/// </summary>
internal sealed record LevelPlay(int Level, bool Cleared, int Passes, int Tries, int Boat, BigInteger Gold, BigInteger Score, BigInteger Goal, double WaitedSeconds)
{
    public string Line => Cleared
        ? $"level {Level,2}  passes {Passes}  tries {Tries}  boat {Boat,2}  gold {Symbol(Gold),7}  score {Symbol(Score),7}  goal {Symbol(Goal),7}{Waited}"
        : $"level {Level,2}  not cleared in {Tries} tries, up to pass {Passes}  boat {Boat,2}  gold {Symbol(Gold),7}{Waited}";

    private string Waited => WaitedSeconds > 0 ? $"  waited {WaitedSeconds / 60:0} min for power" : "";

    private static string Symbol(BigInteger value) => value.ToSymbolString(3, 1000);
}
