using Tidesong.Engine;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Hud;

/// <summary>A won battle's last moment: the screen fades out, and as the window closes the settlement opens as won.</summary>
public sealed class BattleEndUI : UIObject
{
    public const float FadeSeconds = 0.5f;

    public Button? m_GoBtn;
    public ScaleTween? m_titleTween;
    public AlphaTween? m_subHeadTween1;
    public AlphaTween? m_subHeadTween2;
    public ActionQueue? m_animQueue;

    public override void OnOpen(object? val) => FadeOutAndClose();

    /// <summary>
    /// Leaves for the settlement. A window closed because the game is quitting, or because the battle has already been
    /// left, starts no scene.
    /// </summary>
    public override void OnClose()
    {
        if (!World.Current.IsQuitting && SceneMgr.singleton?.curScene is BattleScene)
        {
            SceneMgr.singleton.CreateBattleSettlement(true);
        }
    }

    public void FadeOutAndClose()
    {
        m_GoBtn?.Clicked -= OnContinueBtnClick;
        GameMain.singleton.PlaySceneFadeOutAnim(Close, FadeSeconds, 0);
    }

    public void OnContinueBtnClick()
    {
        if (m_animQueue is { } queue && !queue.IsFinish())
        {
            queue.Enable = false;
        }

        FadeOutAndClose();
    }

    /// <summary>The end window shows no reward of its own.</summary>
    public void ShowReward() { }
}
