using System.Globalization;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Core.Tables.Rows;

namespace Tidesong.Game.Battle.Background;

/// <summary>
/// The battle's themed background: made from its template when the battle starts, it hears the battle's events
/// through the interfaces its components implement, and pulses on the beat more as the combo grows.
/// </summary>
public sealed class BattleBgManager
{
    public const string TemplateRoot = "Battle/Background/";

    /// <summary>The shortest step between beat effects, in beats.</summary>
    public float minBeat = 0.5f;

    public VQBattleData? battleData;

    public readonly List<BattleBg_TableItem> levelDatas = [];
    public readonly Dictionary<int, List<float>> interactiveDatas = [];

    public IBattleStartInit[] startInitArr = [];
    public IBattleFinishDeal[] finishDealArr = [];
    public IBattleEndDeal[] endDealArr = [];
    public IPhaseChange[] phaseChangeArr = [];
    public IBeatEffect[] beatEffectArr = [];

    public float beatRecord = -1;
    public int lastPhase = -1;
    public float phaseStart;

    private readonly bool isLoaded;

    public BattleBgManager(string bgName)
    {
        BgName = bgName;
        Instance = Load(bgName);
        if (Instance is null)
        {
            Log.Warning("战斗背景加载失败: " + bgName);
        }
        else
        {
            startInitArr = Collect<IBattleStartInit>(Instance);
            finishDealArr = Collect<IBattleFinishDeal>(Instance);
            endDealArr = Collect<IBattleEndDeal>(Instance);
            phaseChangeArr = Collect<IPhaseChange>(Instance);
            beatEffectArr = Collect<IBeatEffect>(Instance);
        }

        isLoaded = true;
    }

    public string BgName { get; }

    /// <summary>The background made from its template; null when it could not be made, and the battle plays on without.</summary>
    public SceneObject? Instance { get; }

    public static string TemplatePath(string bgName) => TemplateRoot + bgName + "/BG_" + bgName;

    public bool IsLoaded() => isLoaded;

    /// <summary>Keeps the chart and reads, for every row of the table, the beats of a bar on which it pulses.</summary>
    public void Init(VQBattleData data)
    {
        battleData = data;
        levelDatas.Clear();
        interactiveDatas.Clear();
        foreach (BattleBg_TableItem row in TableMgr.singleton.BattleBgTable.Items)
        {
            levelDatas.Add(row);
            string config = data.strichBeat switch
            {
                2 => row.config2,
                3 => row.config3,
                6 => row.config6,
                _ => row.config4,
            };
            interactiveDatas[row.id] = ParseInteractiveConfig(config);
        }
    }

    /// <summary>The beat positions of a comma-separated text, skipping empty pieces and those that are not numbers.</summary>
    public static List<float> ParseInteractiveConfig(string text)
    {
        List<float> beats = [];
        foreach (string piece in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out float beat))
            {
                beats.Add(beat);
            }
        }

        return beats;
    }

    /// <summary>Play begins, or the chart starts again: each pass pulses on its own beats from the first.</summary>
    public void OnBattleStart()
    {
        (lastPhase, beatRecord) = (-1, -1);
        foreach (IBattleStartInit part in startInitArr)
        {
            part.OnBattleStart();
        }
    }

    public void OnBattleEndToStart()
    {
        foreach (IBattleStartInit part in startInitArr)
        {
            part.OnBattleEndToStart();
        }
    }

    public void OnBattleFinish()
    {
        foreach (IBattleFinishDeal part in finishDealArr)
        {
            part.OnBattleFinish();
        }
    }

    public void OnBattleEnd()
    {
        foreach (IBattleEndDeal part in endDealArr)
        {
            part.OnBattleEnd();
        }
    }

    public void ChangePhase(int phase)
    {
        foreach (IPhaseChange part in phaseChangeArr)
        {
            part.ChangePhase(phase);
        }
    }

    public bool IsFinishEnd()
    {
        foreach (IBattleFinishDeal part in finishDealArr)
        {
            if (!part.IsFinishEnd())
            {
                return false;
            }
        }

        foreach (IBattleEndDeal part in endDealArr)
        {
            if (!part.IsEnd())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// On a right hit: fires the beat effects once for each half beat of the phase not fired yet, at the level of the
    /// last row whose boundary the combo has reached, when the bar's beat is one of that row's.
    /// </summary>
    /// <param name="judgeLength">Whole divisions held so far; 0 for a press.</param>
    public void SetBeatEffect(int nodeId, float judgeLength, int combo)
    {
        if (battleData is null || !FindNode(nodeId, out int phaseIndex, out VQScorePhaseData? phase, out VQPlayNodeData? node))
        {
            return;
        }

        if (phaseIndex != lastPhase)
        {
            VQPlayNodeData first = phase.nodes[0];
            phaseStart = first.type == PlayNodeType.Start && phase.nodes.Count > 1 ? phase.nodes[1].Start : first.Start;
            lastPhase = phaseIndex;
            beatRecord = -1;
        }

        if (phase.baseBeat <= 0)
        {
            return;
        }

        float position = node.Start - phaseStart + judgeLength;
        if (position < 0)
        {
            return;
        }

        float beat = minBeat * MathF.Floor(phase.baseBeat * position / minBeat);
        if (beat < beatRecord + minBeat)
        {
            return;
        }

        beatRecord = beat;
        if (LevelFor(combo) is not { } row || !interactiveDatas.TryGetValue(row.id, out List<float>? beats))
        {
            return;
        }

        int beatsPerBar = battleData.strichBeat > 0 ? battleData.strichBeat : 4;
        if (!beats.Contains((beat % beatsPerBar) + 1))
        {
            return;
        }

        foreach (IBeatEffect part in beatEffectArr)
        {
            part.BeatStep(row.id);
        }
    }

    // A background that cannot be made leaves the battle without one rather than stopping it.
    private static SceneObject? Load(string bgName)
    {
        try
        {
            return ResourceMgr.singleton.AddGameInstance(TemplatePath(bgName));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Log.Warning($"战斗背景 {bgName}: {fault.Message}");
            return null;
        }
    }

    private static T[] Collect<T>(SceneObject root)
        where T : class => [.. root.GetAllInChildren<T>(includeInactive: true)];

    private BattleBg_TableItem? LevelFor(int combo)
    {
        for (int i = levelDatas.Count - 1; i >= 0; i--)
        {
            if (levelDatas[i].boundary <= combo)
            {
                return levelDatas[i];
            }
        }

        return null;
    }

    private bool FindNode(int nodeId, out int phaseIndex, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out VQScorePhaseData? phase, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out VQPlayNodeData? node)
    {
        int index = nodeId;
        VQScorePhaseData[] phases = battleData!.phases;
        for (phaseIndex = 0; phaseIndex < phases.Length; phaseIndex++)
        {
            phase = phases[phaseIndex];
            if (index >= 0 && index < phase.nodes.Count)
            {
                node = phase.nodes[index];
                return true;
            }

            index -= phase.nodes.Count;
        }

        (phase, node) = (null, null);
        return false;
    }
}
