// THIN
using System.Numerics;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Hud;

public partial class BattleScoreUI : UIObject
{
    /// <summary>
    /// Neither score is read, so a call changes no text or state.
    /// </summary>
    public void SetTouchScore(BigInteger score, BigInteger criticalScore) { }

    public void SetTouchScoreFadeOut() { }
}
