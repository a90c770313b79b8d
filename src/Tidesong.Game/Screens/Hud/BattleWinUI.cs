using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Services.RemoteConfig;

namespace Tidesong.Game.Screens.Hud;

/// <summary>A results card for a won battle, with its judge breakdown; its button goes on to the settlement window.</summary>
public sealed class BattleWinUI : UIObject
{
    public Text? m_goldTxt;
    public Text? m_diamondTxt;
    public Text? m_musicNameTxt;
    public Text? m_musicianTxt;
    public Text? m_resultTxt;
    public Text? m_assessTxt;
    public Text? m_scoreTxt;
    public Text? m_maxComboTxt;
    public Text? m_missTxt;
    public Text? m_errorTxt;
    public SceneObject? m_GoBtn;
    public SceneObject? m_judgeRoot;
    public TweenBase? m_judgeRootFade;
    public SceneObject? m_judgeGrid;
    public SceneObject? m_judgeRowTemplate;
    public SceneObject? m_newRecord;
    public ActionQueue? m_animQueue;

    public override void OnOpen(object? val)
    {
        m_GoBtn?.Get<Button>()?.Clicked += OnGoBtnClick;
        m_judgeRoot?.SetActive(true);
    }

    public override void OnClose() => UIMgr.singleton?.Close("ResourceUI");

    /// <summary>On to the settlement of a won battle, in the layout the settlement scene would choose.</summary>
    public void OnGoBtnClick()
    {
        Close();
        UIMgr.singleton.Open(CloudMgr.GetSettleBtnSwitch() != 0 ? "SettlementUI_B" : "SettlementUI_A", true);
    }

    /// <summary>The breakdown stays as the template draws it.</summary>
    public void SetJudgeResult() { }

    public void ShowReward() { }
}
