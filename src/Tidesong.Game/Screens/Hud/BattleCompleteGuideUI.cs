using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Hud;

/// <summary>
/// Tells a new player that the goal is reached and the level passed, while the battle holds still: the badge pops in,
/// the words follow, then the continue button; the window closes by that button or by itself a little later, and the
/// battle it still holds plays on, once either way.
/// </summary>
public sealed class BattleCompleteGuideUI : UIObject
{
    public Button? continueBtn;
    public TweenBase? showTween;
    public SceneObject? guideText;

    /// <summary>Seconds between the words and the continue button.</summary>
    public float showContinueDelay = 1.5f;

    /// <summary>Seconds the continue button waits before the window closes by itself.</summary>
    public float autoCloseTime = 4;

    public ActionQueue? queue;

    private bool resumed;

    public override void OnOpen(object? val)
    {
        base.OnOpen(val);
        continueBtn?.Owner.SetActive(false);
        guideText?.SetActive(false);
        queue = ActionQueueManager.Instance.CreateQueue();
        queue.PushAction(1, showTween is null ? new DelegateAction(null) : new TweenAction(showTween));
        queue.PushAction(0, new DelegateAction(ShowGuide));
        queue.PushAction(showContinueDelay, new DelegateAction(ShowContinueBtn));
        queue.PushAction(autoCloseTime, new DelegateAction(Close));
    }

    public void ShowGuide() => guideText?.SetActive(true);

    public void ShowContinueBtn()
    {
        continueBtn?.Owner.SetActive(true);
        continueBtn?.Clicked += OnContinueBtnClick;
    }

    public void OnContinueBtnClick()
    {
        continueBtn?.Clicked -= OnContinueBtnClick;
        Close();
        queue?.Enable = false;
    }

    /// <summary>Closes the window and, once, asks the battle to play on; only a battle the guide still holds does.</summary>
    public override void Close()
    {
        base.Close();
        if (resumed)
        {
            return;
        }

        resumed = true;
        BattleMainController.Existing?.CMDManager.AddCmd(new BattleContinueCmd());
    }
}
