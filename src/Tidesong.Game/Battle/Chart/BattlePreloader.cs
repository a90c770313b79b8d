/*
 * Loads one level at a time as a small state machine driven by loadState. LoadLevel looks up the
 * level and its sheet and starts a chart loader; OnFrame picks up a loader that is ready, builds
 * battleData, ScoreCollector and CompleteChecker from it, and settles the state. With
 * robotAccompany on, a second loader follows and the state stays Loading until that one is done
 * too. A non-null configLoader or accompanyLoader marks work still pending, so callers should wait
 * for Loaded before they use battleData.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Audio;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Battle.Chart;

/// <summary>
/// Holds the current level: its chart, read at once and parsed on the next frame, with its score keeper and goal.
/// They stay until another level is loaded, so the settlement and the reports read the battle after its scene is gone.
/// </summary>
public sealed partial class BattlePreloader : InnerMonoSingleton<BattlePreloader>
{
    /// <summary>Visible rows of the playfield before the screen's vertical stretch.</summary>
    public float displayLength = 4;

    /// <summary>The judge line above the head line, as a share of the visible height.</summary>
    public float judgeLineOffset;

    public int reliveCount = 999;
    public float reliveSlowDownDuration = 3;
    public int breakComboBoundary = 3;
    public int baseScore = 10;
    public float criticalProb = 0.05f;
    public int denominator = 10;
    public float criticalGain = 2;

    public PreloadState loadState;
    public int levelId;

    /// <summary>The level held when <see cref="LoadLevel"/> was last called.</summary>
    public int lastLevelId;

    public bool random;
    public bool robotAccompany;
    public bool t_changeJson;
    public string completeGoal = "";
    public string musicName = "";
    public string musician = "";

    public IBattleConfigLoader? configLoader;
    public BattleAccompanyJsonLoader? accompanyLoader;
    public VQBattleData? battleData;

    public BattleScoreCollector? ScoreCollector { get; set; }

    public BattleCompleteChecker? CompleteChecker { get; set; }

    protected override void InitSingleton() => Owner.KeepAcrossLoads();

    public void LoadLevel(int levelId, bool randomTrack, bool robotAccompany)
    {
        // Set before the early return, so a repeated request for the held level leaves lastLevelId
        // equal to levelId.
        lastLevelId = this.levelId;
        // robotAccompany is not compared: a call that differs just in it keeps the chart and the
        // field as they are. A chart swapped in by T_ChangeJson is not the level's own, so
        // t_changeJson forces a reload.
        if (levelId == this.levelId && randomTrack == random && !t_changeJson)
        {
            return;
        }

        t_changeJson = false;
        // Zeroes the levelId field, but the lookups below use the parameter of the same name. An
        // unknown level therefore leaves 0 held.
        ClearAll();
        TableMgr tables = TableMgr.singleton;
        if (tables.LevelTable.GetItemByID(levelId) is not { } level)
        {
            loadState = PreloadState.Error;
            Log.Error("不存在的关卡:" + levelId);
            return;
        }

        (this.levelId, random, this.robotAccompany) = (levelId, randomTrack, robotAccompany);
        loadState = PreloadState.Loading;
        completeGoal = level.COMPLETE_GOAL;
        if (tables.SheetMusicTable.GetItemByID(level.SHEET_ID) is not { } sheet)
        {
            loadState = PreloadState.Error;
            Log.Error("不存在的谱面:" + levelId + ":" + level.SHEET_ID);
            return;
        }

        musicName = LanguageMgr.GetMusicText(sheet.NAME);
        musician = LanguageMgr.GetMusicText(sheet.MUSICIAN);
        configLoader = new BattleVQ3JsonConfigLoader(sheet.JSON, randomTrack);
        configLoader.Load();
    }

    public void PreloadLevelInstruments()
    {
        if (battleData is not null)
        {
            Audio.AudioManager.Instance.LoadInstruments([.. battleData.useInstrument]);
        }
    }

    public void FillRobotAccompany()
    {
        if (battleData is null)
        {
            return;
        }

        // Back to Loading even if the chart was ready, until OnFrame has filled the accompaniment
        // in.
        loadState = PreloadState.Loading;
        accompanyLoader = new BattleAccompanyJsonLoader(battleData);
        accompanyLoader.Load();
        robotAccompany = true;
    }

    /// <summary>
    /// Takes effect at once on the held phases and needs no loader, so loadState does not change.
    /// </summary>
    public void ClearRobotAccompany()
    {
        if (battleData is null)
        {
            return;
        }

        foreach (VQScorePhaseData phase in battleData.phases)
        {
            phase.robotAccompanys = null;
        }

        robotAccompany = false;
    }

    /// <summary>Developer swap of the held level's chart; the next frame replaces chart, score keeper and goal.</summary>
    public void T_ChangeJson(string jsonName)
    {
        // A pending load is left alone, so its loader is not replaced before OnFrame takes the
        // result.
        if (loadState == PreloadState.Loading)
        {
            return;
        }

        musicName = jsonName;
        // Makes the next LoadLevel read the table's chart again, even for the same level. levelId
        // and completeGoal stay, so the swapped chart is judged by the held level's goal.
        t_changeJson = true;
        loadState = PreloadState.Loading;
        configLoader = new BattleVQ3JsonConfigLoader(jsonName, random);
        configLoader.Load();
    }

    /// <summary>Developer switch of the held level's lanes; another option never reuses the held chart.</summary>
    public void T_ChangeRandom(bool randomTrack)
    {
        if (loadState != PreloadState.Loading && randomTrack != random)
        {
            LoadLevel(levelId, randomTrack, robotAccompany);
        }
    }

    protected override void OnFrame()
    {
        if (configLoader is { IsLoaded: true } chart)
        {
            battleData = chart.GetBattleData();
            chart.Dispose();
            configLoader = null;
            // The null test must come first, because LoadBattleData reads battleData without
            // checking it.
            if (battleData is null || !LoadBattleData())
            {
                loadState = PreloadState.Error;
            }
            else if (robotAccompany)
            {
                FillRobotAccompany();
            }
            else
            {
                loadState = PreloadState.Loaded;
            }
        }

        // Checked after the chart, so an accompaniment started just above can finish in this same
        // frame if its loader is ready.
        if (accompanyLoader is { IsLoaded: true } accompany)
        {
            bool ok = accompany.FillRobotAccompanyData();
            accompany.Dispose();
            accompanyLoader = null;
            loadState = ok ? PreloadState.Loaded : PreloadState.Error;
        }
    }

    private void ClearAll()
    {
        levelId = 0;
        musicName = "";
        musician = "";
        // Drops a load still pending, so OnFrame cannot bring in the chart of a level that is no
        // longer wanted.
        configLoader?.Dispose();
        configLoader = null;
        loadState = PreloadState.Undefine;
        battleData = null;
        ScoreCollector = null;
    }

    private bool LoadBattleData()
    {
        var collector = new BattleScoreCollector(criticalProb, breakComboBoundary, baseScore);
        foreach (VQBlockData tile in battleData!.phases.SelectMany(phase => phase.nodes).SelectMany(node => node.blocks))
        {
            collector.CapacityCalc();
            // One count per tile plus one for each further whole row: length 0.5 or 1 gives 1, and
            // length 3.5 gives 3 (the tile, then rows 2 and 3).
            for (int rows = 2; tile.length >= rows; rows++)
            {
                collector.CapacityCalc();
            }
        }

        ScoreCollector = collector;
        CompleteChecker = new BattleCompleteChecker(collector);
        return CompleteChecker.Init(completeGoal);
    }
}
