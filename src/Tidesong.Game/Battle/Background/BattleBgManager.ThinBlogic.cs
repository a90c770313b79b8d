// THIN
using Tidesong.Game.Battle.Chart;

namespace Tidesong.Game.Battle.Background;

public sealed partial class BattleBgManager(string bgName)
{
    public string BgName => bgName;

    /// <summary>
    /// True from construction, as nothing is loaded here, so a caller polling it can go on at once.
    /// </summary>
    public bool IsLoaded() => true;

    public void Init(VQBattleData data) { }

    public void OnBattleStart() { }

    public void OnBattleEndToStart() { }

    public void OnBattleFinish() { }

    public void ChangePhase(int phase) { }

    /// <summary>
    /// Keeps no beat record: node, length and combo are ignored.
    /// </summary>
    public void SetBeatEffect(int nodeId, float judgeLength, int combo) { }
}
