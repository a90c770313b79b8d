/*
 * Fills one result panel from the current BattlePreloader and passes its button clicks to the
 * actions registered by the settlement screen. Texts and buttons are optional, and a missing one
 * is skipped.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;

namespace Tidesong.Game.Screens.Settlement;

/// <summary>One panel of the settlement: the level, the score, the piece and its composer, and the ways on.</summary>
public sealed class Settlement_InfoUI : Component
{
    public Text? levelTxt;
    public Text? scoreTxt;
    public Text? musicNameTxt;
    public Text? musicianTxt;
    public Button? continueBtn, nextBtn, replayBtn;

    public void SetInfo()
    {
        BattlePreloader preloader = BattlePreloader.Instance;
        levelTxt?.Value = LanguageMgr.GetText("mainui_levelname", preloader.levelId);
        // Without a score collector the score reads 0; a symbol is used only from a million up.
        scoreTxt?.Value = (preloader.ScoreCollector?.Score ?? 0).ToSymbolString(3, 1000000);
        musicNameTxt?.Value = preloader.musicName;
        musicianTxt?.Value = preloader.musician;
    }

    public void RegistContinueBtnEvent(Action action) => Regist(continueBtn, action);

    public void RegistNextBtnEvent(Action action) => Regist(nextBtn, action);

    public void RegistReplayBtnEvent(Action action) => Regist(replayBtn, action);

    public void EnableBtns() => SetBtns(true);

    public void DisableBtns() => SetBtns(false);

    private static void Regist(Button? button, Action action)
    {
        if (button is not null)
        {
            // Handlers add up: registering an action twice runs it twice for one click.
            button.Clicked += action;
        }
    }

    private void SetBtns(bool on)
    {
        foreach (Button? button in (Button?[])[continueBtn, nextBtn, replayBtn])
        {
            // Switches only the touch handling of the button's graphic, so the button stays in
            // view while it is off.
            if (button?.Owner.Get<Graphic>() is { } graphic)
            {
                graphic.CatchesTouches = on;
            }
        }
    }
}
