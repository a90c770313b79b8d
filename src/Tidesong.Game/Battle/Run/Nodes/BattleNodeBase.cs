using System.Numerics;
using Tidesong.Engine;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run.Commands;

namespace Tidesong.Game.Battle.Run.Nodes;

/// <summary>
/// One playable node of the chart, as the run controller asks about it: whether a finger is right for it, whether the
/// head line passed it unplayed, and whether it is done. Nodes neither draw nor sound; they only post touches when the
/// battle plays itself.
/// </summary>
public abstract class BattleNodeBase
{
    public const int AUTO_TOUCH_ID = 100;
    private const int FirstRemedyTouchId = 1000;
    private const float LateSeconds = 0.125f;
    private const float LeastLateRows = 0.375f;
    private const float MostLateRows = 1.125f;
    private const int Lanes = 4;

    static BattleNodeBase() => World.ClearOnDispose(() => REMEDY_TOUCH_ID = FirstRemedyTouchId);

    protected BattleNodeBase(int id, VQPlayNodeData? data)
    {
        NodeData = data ?? throw new ArgumentNullException(nameof(data), "节点数据为空:" + id);
        Id = id;
        Start = data.Start;
        End = data.End;
        Init();
    }

    /// <summary>Finger ids of remedy holds: counted for the whole run, never reused.</summary>
    public static int REMEDY_TOUCH_ID { get; set; } = FirstRemedyTouchId;

    public int Id { get; }

    public float Start { get; }

    public float End { get; }

    public VQPlayNodeData NodeData { get; }

    public bool StartFlag { get; set; }

    public PlayNodeType Type => NodeData.type;

    public VQBlockData? this[int i] => i >= 0 && i < NodeData.blocks.Count ? NodeData.blocks[i] : null;

    /// <summary>The late tolerance: 0.125 s in rows at the current tempo, kept within 0.375 and 1.125 rows.</summary>
    public static float LateTolerance => Math.Clamp(LateWindow, LeastLateRows, MostLateRows);

    /// <summary>0.125 s in rows at the current tempo, unclamped.</summary>
    protected static float LateWindow => BattleMainController.Instance.SecondToBeatDiv(LateSeconds);

    public static int GetTrackId(float normalize_x) => Math.Clamp((int)MathF.Floor(Lanes * normalize_x), 0, Lanes - 1);

    public static float LaneCentre(int lane) => lane * 0.25f + 0.125f;

    public virtual void Init() { }

    public abstract BattleTouchResult? OnPressDown(BattleTouchData data);

    public abstract BattleTouchResult? OnPress(BattleTouchData data);

    public abstract BattleTouchResult? OnPressUp(BattleTouchData data);

    public virtual void ForcePressUp(int touchId) { }

    /// <summary>Where play resumes from after a pause or a revive.</summary>
    public virtual float GetShowStart() => Start;

    public virtual bool CheckInBlock(float normalize_x, float beatDiv)
    {
        if (NodeData.blocks is not { } blocks)
        {
            return false;
        }

        int lane = GetTrackId(normalize_x);
        foreach (VQBlockData block in blocks)
        {
            if (block.trackId == lane && block.start <= beatDiv && beatDiv <= block.start + block.length)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How many fingers may hold the node at once; -1 for no limit.</summary>
    public virtual int GetAllowSameTouchCount() => -1;

    public abstract BattleMissResult CheckMiss(float headLineBeatDiv);

    public abstract void FixMissToComplete(List<int>? fixBlockIndexList);

    public abstract bool CheckComplete();

    /// <returns>0 to 1.</returns>
    public abstract float GetDegreeOfComplete();

    public virtual float GetBaseBeatFactor() => 1;

    /// <summary>Posts the touches that would play the node, for a finger at <paramref name="beatDiv"/>.</summary>
    public abstract void AutoTouch(float beatDiv);

    protected static BattleTouchResult Answer(bool isRight, int hitBlockIndex = 0) => new() { isRight = isRight, hitBlockIndex = hitBlockIndex };

    protected static void PostTouch(int touchId, TouchType type, int lane, float beatDiv)
    {
        BattleMainController controller = BattleMainController.Instance;
        var position = new Vector2(LaneCentre(lane), controller.RunController.ConvertToNormalizeY(beatDiv));
        controller.CMDManager.AddCmd(new BattleTouchCmd(new BattleTouchArgs(touchId, type, position)));
    }
}
