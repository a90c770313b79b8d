/*
 * Builds a battle from its chart and sets it up again for each further pass. Init puts a start
 * tile at the head of the first phase, then hands the chart to the run, effect, audio and
 * background parts; EndToStartInit takes that tile out and resets the parts at a higher tempo.
 * Both edit the node list of the shared chart, so the tile must be in or out before the parts are
 * called. The frame totals that FPSChecker gathers during the run feed AdjustQuality at the end.
 */
using Tidesong.Engine.Platform;
using Tidesong.Game.Audio;
using Tidesong.Game.Battle.Background;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Progression;
using static Tidesong.Game.Battle.Run.BattleScoreCollector;

namespace Tidesong.Game.Battle.Run;

// Building the battle from the chart, the faster restart of a pass, and what the battle measures of itself.
public sealed partial class BattleMainController
{
    /// <summary>Each pass after one that missed the goal is this much faster than the one before.</summary>
    public const float LoopSpeedUp = 1.3f;

    private const string FailInstrument = "Piano";
    private static readonly string[] FailChord = ["c", "e", "g"];
    private const int FailIntensity = 127;

    /// <summary>
    /// At or below this average AdjustQuality adds 2 to the level; above it, up to and including
    /// FairFps, it adds 1.
    /// </summary>
    private const float SlowFps = 40;
    private const float FairFps = 50;
    private const float LowBattery = 0.4f;

    /// <summary>Sets the battle up from the chart: the start tile, the judge and every part that follows node ids.</summary>
    public void Init(VQBattleData battleData)
    {
        if (battleData.phases.Length == 0)
        {
            throw new InvalidOperationException("空谱面！");
        }

        VQScorePhaseData first = battleData.phases[0];
        // A chart that has been through here before still holds its start tile; taking it out
        // first leaves exactly one.
        if (first.nodes.Count > 0 && first.nodes[0].type == PlayNodeType.Start)
        {
            first.nodes.RemoveAt(0);
        }

        first.nodes.Insert(0, StartNode(first));
        var judge = new BattleTouchQualityJudge(judgeLineOffset);
        RunController.Init(battleData, judge, null);
        EffectManager.Init(battleData);
        AudioManager.Init(battleData);
        BgManager?.Init(battleData);
        // Stored before the score is watched, because CheckComplete looks for a change against
        // this value. Without a checker the goal counts as not reached.
        DataMonitorCenter.Instance.Set("BattleResult", Preloader.CompleteChecker?.GetBattleResult() ?? false);
        DataMonitorCenter.Instance.Register("Score", CheckComplete);
        watchesScore = true;
        UIMgr.singleton.Open("BattleUI");
        UIMgr.singleton.Open("BattleScoreUI");
    }

    /// <summary>The chart from the top again, faster by one more step, without a start tile.</summary>
    public void EndToStartInit(VQBattleData battleData)
    {
        loopCount++;
        if (battleData.phases.Length == 0)
        {
            throw new InvalidOperationException("空谱面！");
        }

        float speed = MathF.Pow(LoopSpeedUp, loopCount);
        // Beats per second for each phase. With loopCount at 1, a bpm of 120 gives 1.3 * 120 / 60
        // = 2.6; at 2 the factor is 1.69. The phases keep their written bpm, so the speed-up is
        // not applied twice over.
        float[] customBps = [.. battleData.phases.Select(phase => speed * phase.bpm / 60f)];
        List<VQPlayNodeData> first = battleData.phases[0].nodes;
        // True on the first restart after Init; later restarts find no start tile. The effect and
        // audio parts are told, since the removal moves each node id down by one.
        bool removeFirst = first.Count > 0 && first[0].type == PlayNodeType.Start;
        if (removeFirst)
        {
            first.RemoveAt(0);
        }

        BgManager?.OnBattleStart();
        RunController.Reset(battleData, customBps);
        EffectManager.Reset(removeFirst);
        AudioManager.Reset(removeFirst);
    }

    /// <summary>The fail chord: three piano voices made once and replayed.</summary>
    public void PlayFailAudio()
    {
        if (failAudio is null)
        {
            failAudio = [.. FailChord.Select(clip => Audio.AudioManager.Instance.GetAudioPlayer(
                new AudioInputData(FailInstrument, clip, FailIntensity), loadAtSame: true, calcIntencity: true))];
        }
        else
        {
            // The voices may still sound from the last failure, so all are stopped before any
            // plays again.
            foreach (IAudioPlayer voice in failAudio)
            {
                voice.Stop();
            }
        }

        foreach (IAudioPlayer voice in failAudio)
        {
            voice.Play();
        }
    }

    /// <summary>Lowers the detail for the next scenes when this battle ran slowly.</summary>
    public void AdjustQuality()
    {
        // A battle that ran no frames counts as infinitely fast and leaves the level as it is.
        float fps = frameClock > 0 ? totalFrame / frameClock : float.PositiveInfinity;
        QualitySetter.level += fps <= SlowFps ? 2 : fps <= FairFps ? 1 : 0;
        Log.Info("动态调节画质至:" + QualitySetter.level);
        float battery = Device.Current.BatteryLevel;
        // The level is saved unless the battery reads from 0 to just under 0.4; a negative or NaN
        // reading therefore saves too. On a low battery the change lasts only in memory.
        if (!(battery >= 0 && battery < LowBattery))
        {
            Prefs.SetInt(GameMain.QualityPref, QualitySetter.level);
        }
    }

    /// <summary>
    /// Called from the run step, so frames spent waiting in other states do not weigh on the
    /// average.
    /// </summary>
    private void FPSChecker()
    {
        totalFrame++;
        frameClock += Clock.DeltaTime;
        DataMonitorCenter.Instance.Set("BattleRunFPS", totalFrame / frameClock);
    }

    /// <summary>
    /// One row long, in the second lane, ahead of the phase's first row: with first.start 0 and a
    /// displayLength of 4 it covers rows -3.5 to -2.5.
    /// </summary>
    private VQPlayNodeData StartNode(VQScorePhaseData first) => new()
    {
        phaseData = first,
        type = PlayNodeType.Start,
        blocks = [new VQBlockData { trackId = 1, start = first.start - displayLength + 0.5f, length = 1 }],
    };

    /// <summary>
    /// An id without a table row changes nothing. BgManager may thus stay null, which its callers
    /// allow for.
    /// </summary>
    private void SetSkins()
    {
        TableMgr tables = TableMgr.singleton;
        PlayerDataMgr player = PlayerDataMgr.singleton;
        if (tables.NodeSkinTable.GetItemByID(player.DB.useNodeSkinId) is { } skin)
        {
            NodeBGManager.SetSkin(skin.BG);
            NodeEffectManager.SetSkin(skin.EFFECT);
            if (Prefs.GetInt("DBHelp") > 0)
            {
                NodeDoubleLinkManager.SetSkin(skin.DOUBLE_LINK);
            }
        }

        if (tables.BgSkinTable.GetItemByID(player.GetBgSkin()) is { } background)
        {
            BgManager = new BattleBgManager(background.FOLDER);
        }
    }

    // Developer pass count: plays whole passes perfectly in one go until the goal is reached, then settles as won.
    private void SimulatePasses()
    {
        BattleScoreCollector score = Preloader.ScoreCollector!;
        BattleCompleteChecker goal = Preloader.CompleteChecker!;
        VQBattleData chart = Preloader.battleData!;
        // At least one pass is played. A pass that leaves the score at 0 ends the loop, since
        // repeating it might never reach the goal.
        do
        {
            // Ids run on across the phases and start from 0 again with each pass.
            int nodeId = 0;
            foreach (VQPlayNodeData node in chart.phases.SelectMany(phase => phase.nodes))
            {
                foreach (VQBlockData tile in node.blocks)
                {
                    var hit = new ScoreCalcData(TouchJudgeType.Right, TouchJudgeQuality.Perfect, nodeId, score.IsCriticalCalc());
                    score.TouchScoreCalc(hit, boundaryBreak: true);
                    // One more hit for each further whole row: a length of 3.5 scores the hit
                    // above plus rows 2 and 3, and a length of 1 scores just the one. Each hit
                    // draws its own critical.
                    for (int row = 2; row <= MathF.Floor(tile.length); row++)
                    {
                        score.TouchScoreCalc(hit with { isCritical = score.IsCriticalCalc() }, boundaryBreak: false);
                    }
                }

                nodeId++;
            }

            loopCount++;
        }
        while (!goal.GetBattleResult() && goal.GoalValue > 0 && score.Score > 0);

        Prefs.SetInt("Vemro_Loop", loopCount);
        SceneMgr.singleton.CreateBattleSettlement(true);
    }
}
