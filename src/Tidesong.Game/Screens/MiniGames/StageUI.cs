/*
 * Previews a stage while its chart loads in the shared BattlePreloader. OnOpen starts the load and
 * covers the window with the mask; OnUpdate then polls the preloader each frame, because the goal
 * text comes from the checker it holds after loading. m_loadState tells whether this window is
 * still waiting, apart from the preloader's own state.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Screens.Developer;

namespace Tidesong.Game.Screens.MiniGames;

/// <summary>A stage's preview: it loads the stage's chart as the battle would, and shows its goal once loaded.</summary>
public sealed class StageUI : UIObject
{
    public const string EnterLevelWindow = "EnterLevelUI";

    public Text? m_StartTxt;
    public Text? m_NameTxt;
    public Text? m_MusicianTxt;
    public Text? m_BPMTxt;
    public Text? m_StageTxt;
    public Text? m_GoalTxt;
    public SceneObject? m_FirstTxt;
    public SceneObject? m_loadMask;
    public Button? startBtn;
    public Button? closeBtn;
    public int m_StageID;
    public State m_loadState;

    /// <summary>
    /// Undefine is the default and also the state after a finished load; in both cases OnUpdate has
    /// nothing to do.
    /// </summary>
    public enum State
    {
        Undefine,
        Loading,
    }

    public override void OnOpen(object? val)
    {
        // A value that is no int selects stage 0.
        m_StageID = val as int? ?? 0;
        // Shown for a stage without data as well as for one not yet passed.
        m_FirstTxt?.SetActive(PlayerDataMgr.singleton.GetStageData(m_StageID) is not { finish: true });
        bool randomTrack = Prefs.GetInt(MusicSelect.RandomTrackPref) > 0;
        bool robotAccompany = Prefs.GetInt(MusicSelect.RobotAccPref) > 0;
        m_loadMask?.SetActive(true);
        m_loadState = State.Loading;
        BattlePreloader.Instance.LoadLevel(m_StageID, randomTrack, robotAccompany);
        Log.Info("加载选择关卡：" + m_StageID);
        startBtn?.Clicked += OnStartClick;
        closeBtn?.Clicked += Close;
    }

    public override void OnUpdate()
    {
        if (m_loadState != State.Loading)
        {
            return;
        }

        BattlePreloader preloader = BattlePreloader.Instance;
        if (preloader.loadState == PreloadState.Loaded)
        {
            m_GoalTxt?.Value = preloader.CompleteChecker?.GetGoalText() ?? "";
            m_loadMask?.SetActive(false);
            // Ends the polling, so the goal is written once per load.
            m_loadState = State.Undefine;
        }
        else if (preloader.loadState == PreloadState.Error)
        {
            // The state stays Loading, so polling goes on and the goal still appears if the
            // preloader reaches Loaded later.
            m_loadMask?.SetActive(false);
        }
    }

    public void OnStartClick()
    {
        UIMgr.singleton.Open(EnterLevelWindow);
        Close();
    }
}
