// THIN
using Tidesong.Game.Core.App;

namespace Tidesong.Game.Battle.Chart;

public sealed partial class BattlePreloader : InnerMonoSingleton<BattlePreloader>
{
    public PreloadState loadState { get; private set; }

    /// <summary>
    /// Loads nothing: a call with whatever level and options just puts loadState to Error, and no
    /// chart follows.
    /// </summary>
    public void LoadLevel(int levelId, bool randomTrack, bool robotAccompany) => loadState = PreloadState.Error;

    public void PreloadLevelInstruments() { }
}
