// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Battle.Chart;

public sealed partial class BattlePreloader : InnerMonoSingleton<BattlePreloader>
{
    public int lastLevelId;

    /// <summary>
    /// Starts as empty text, so it is not null before assignment.
    /// </summary>
    public string musician = "";
}
