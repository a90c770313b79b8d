using Tidesong.Engine.Platform;
using Tidesong.Game.Audio;
using Tidesong.Game.Audio.Battle;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run.Commands;
using Tidesong.Game.Battle.Views;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Hud;
using Tidesong.Game.Services.RemoteConfig;

namespace Tidesong.Game.Battle.Run;

/// <summary>
/// The battle scene's controller: it builds the battle from the level that the preloader holds and runs its state
/// machine on a fixed step of 1/60 s a frame, whatever the real frame time, so a slow machine plays slower rather than
/// skipping rows.
/// </summary>
public sealed partial class BattleMainController : InnerMonoSingleton<BattleMainController>
{
    /// <summary>The battle's step in seconds.</summary>
    public const float StepSeconds = 1f / 60;

    public BattleState state = BattleState.Default;

    /// <summary>Visible rows of the playfield; set at start from the preloader and the screen's shape.</summary>
    public float displayLength = 4;

    /// <summary>The judge line, in rows above the head line.</summary>
    public float judgeLineOffset = 0.5f;

    public int reliveCount = 2;
    public int reliveCounter;
    public float reliveSlowDownDuration = 3;
    public float reliveSlowDownClock;

    public float finishDuration = 1;
    public float endToStartDuration = 1;
    public float errorDuration = 0.5f;
    public float missDuration = 0.5f;
    public float finishClock;
    public float endToStartClock;
    public float errorClock;
    public float missClock;
    public bool endToStartInit;
    public float startDelay = 1.5f;
    public float startClock;

    /// <summary>Passes restarted after missing the goal.</summary>
    public int loopCount;

    /// <summary>The battle plays itself.</summary>
    public bool t_auto;

    public int totalFrame;

    /// <summary>Real seconds spent in <see cref="BattleState.Run"/>.</summary>
    public float frameClock;

    private IAudioPlayer[]? failAudio;
    private bool watchesScore;
    private bool watchesPause;

    // The player went away while the battle was about to play on by itself; it waits for the tap on the head tile.
    private bool resumeAtTap;

    public BattleCmdManager CMDManager { get; private set; } = new();

    public BattleRunController RunController { get; private set; } = null!;

    public BattleEffectManager EffectManager { get; private set; } = null!;

    public BattleAudioPlayerManager AudioManager { get; private set; } = null!;

    public BattleInputChecker InputChecker { get; private set; } = null!;

    public BattlePlayerAttribute PlayerAttribute { get; private set; } = null!;

    public BattleResManager NodeBGManager { get; private set; } = null!;

    public BattleResManager NodeEffectManager { get; private set; } = null!;

    public BattleResManager NodeDoubleLinkManager { get; private set; } = null!;

    public BattleBgManager? BgManager { get; private set; }

    /// <summary>The HUD, while it is open.</summary>
    public BattleUI? BattleUI => UIMgr.singleton?.FindUIObject<BattleUI>("BattleUI");

    public BattleScoreUI? ScoreUI => UIMgr.singleton?.FindUIObject<BattleScoreUI>("BattleScoreUI");

    private static BattlePreloader Preloader => BattlePreloader.Instance;

    public bool IsGuideLevel() => Preloader.levelId == 1;

    public float GetDeltaTime() => StepSeconds;

    public void UpdateCmd() => CMDManager.Update();

    protected override void OnFirstFrame()
    {
        Log.Info("ABTest:" + CloudMgr.GetSettleBtnSwitch());
        t_auto = Prefs.GetInt("Auto") > 0;
        SetAttributes();
        CreateParts();
        if (Prefs.GetInt("Vemro") > 0)
        {
            SimulatePasses();
            return;
        }

        SetSkins();
        state = BattleState.Init;
        DataMonitorCenter.Instance.Set("BattleRelive", 0);
        DataMonitorCenter.Instance.Set("BattleProcess", 0f);
        ApplicationStateChecker.Instance.funcOnAppPauseChange += OnAppPauseChange;
        watchesPause = true;
    }

    // The desktop steps on behind a window that is away, but the battle takes no step then, as on a phone that runs
    // no frames: nothing scrolls, counts down or ends the run until the player is back.
    protected override void OnFrame()
    {
        if (state != BattleState.Default && !IsAppPaused)
        {
            StepState(StepSeconds);
            CMDManager.Update();
        }
    }

    protected override void OnDestroy()
    {
        if (watchesPause && ApplicationStateChecker.Existing is { } checker)
        {
            checker.funcOnAppPauseChange -= OnAppPauseChange;
        }

        if (watchesScore)
        {
            DataMonitorCenter.Instance.Unregister("Score", CheckComplete);
        }
    }

    private static bool IsAppPaused => ApplicationStateChecker.Existing is { isPause: true };

    private void OnAppPauseChange(bool paused)
    {
        if (paused && state == BattleState.Run)
        {
            SwitchState(BattleState.Pause);
        }
        else if (paused && state is BattleState.Start or BattleState.EndToStart or BattleState.Guide_GoalComplete)
        {
            resumeAtTap = true;
        }
        else if (!paused && state == BattleState.Pause)
        {
            SwitchState(BattleState.ReStart);
        }
    }

    private void SetAttributes()
    {
        BattlePreloader preloader = Preloader;
        displayLength = preloader.displayLength * DisplayTranslateCalc.Instance.GetAxisYScale();
        judgeLineOffset = preloader.judgeLineOffset * displayLength;
        reliveCount = preloader.reliveCount;
        reliveSlowDownDuration = preloader.reliveSlowDownDuration;
    }

    private void CreateParts()
    {
        NodeBGManager = new BattleResManager(BattleResUtilities.bgResData.folder, BattleResUtilities.bgResData.resList);
        NodeEffectManager = new BattleResManager(BattleResUtilities.effectResData.folder, BattleResUtilities.effectResData.resList);
        NodeDoubleLinkManager = new BattleResManager(BattleResUtilities.doubleLinkResData.folder, BattleResUtilities.doubleLinkResData.resList);
        PlayerAttribute = new BattlePlayerAttribute();
        CMDManager = new BattleCmdManager();
        RunController = new BattleRunController(displayLength);
        EffectManager = new BattleEffectManager();
        AudioManager = new BattleAudioPlayerManager();
        InputChecker = new BattleInputChecker();
        Preloader.ScoreCollector?.ClearPlayData();
    }
}
