// THIN
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Hud;

public partial class BattleUI : UIObject
{
    public void OnBattleStart() { }

    /// <summary>
    /// The duration is not read, and no warning appears.
    /// </summary>
    public void ShowEndToStartWarning(float duration) { }

    public void SetMissImage() { }

    public void PlayCostLiveEffect() { }

    /// <summary>
    /// The quality is not read, and no image changes.
    /// </summary>
    public void SetTouchJudgeImage(TouchJudgeQuality quality) { }
}
