/*
 * Holds the continue button back for showContinueDelay seconds in a task started on opening; its
 * click then closes the window and queues the battle's start command.
 */
using Tidesong.Engine.Tasks;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Screens.Hud;

/// <summary>Shows how to start a first battle; its button appears after a moment and starts the battle.</summary>
public sealed class BattleStartGuideUI : UIObject
{
    public Button? continueBtn;
    public float showContinueDelay = 1;

    public override void OnOpen(object? val)
    {
        continueBtn?.Owner.SetActive(false);
        StartTask(ShowContinueLater());
    }

    public void OnContinueBtnClick()
    {
        // Unsubscribing first keeps a second click from queuing a second start command.
        continueBtn?.Clicked -= OnContinueBtnClick;
        Close();
        BattleMainController.Existing?.CMDManager.AddCmd(new BattleStartCmd(new BattleStartArgs(checkGuide: false)));
    }

    private IEnumerator<Wait> ShowContinueLater()
    {
        yield return Wait.Seconds(showContinueDelay);
        continueBtn?.Owner.SetActive(true);
        // Subscribed here rather than in OnOpen, so no click is handled before the delay has
        // passed.
        continueBtn?.Clicked += OnContinueBtnClick;
    }
}
