// THIN
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Battle.Chart;

public sealed partial class BattlePreloader : InnerMonoSingleton<BattlePreloader>
{
    public int levelId;

    public string musicName = "";

    /// <summary>
    /// Null until a caller assigns it, so a reader has to check before using the score keeper.
    /// </summary>
    public BattleScoreCollector? ScoreCollector { get; set; }

    public BattleCompleteChecker? CompleteChecker { get; set; }
}
