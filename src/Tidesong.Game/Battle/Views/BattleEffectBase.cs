using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;

namespace Tidesong.Game.Battle.Views;

/// <summary>
/// What draws one node on the battle canvas: its frame, the skin parts it borrows while the node is on the playfield,
/// and the effects of its presses. It decides nothing about play.
/// </summary>
public abstract class BattleEffectBase
{
    protected BattleEffectBase(int id, VQPlayNodeData data, SceneObject root)
    {
        Id = id;
        NodeData = data;
        GoRoot = root;
        Init();
    }

    public int Id { get; }

    public VQPlayNodeData NodeData { get; }

    public SceneObject GoRoot { get; }

    protected static BattleResManager? BgPool => BattleMainController.Existing?.NodeBGManager;

    protected static BattleResManager? EffectPool => BattleMainController.Existing?.NodeEffectManager;

    protected static BattleResManager? LinkPool => BattleMainController.Existing?.NodeDoubleLinkManager;

    protected static DisplayTranslateCalc Display => DisplayTranslateCalc.Instance;

    protected VQBlockData? FirstBlock => NodeData.blocks.Count > 0 ? NodeData.blocks[0] : null;

    /// <summary>Rows to design units up the canvas.</summary>
    public static float RowsToDisplay(float rows) =>
        Display.ConvertToDisplayHeight(BattleMainController.Existing?.RunController?.ConvertToNormalizeHeight(rows) ?? rows / 4);

    public virtual void Init() { }

    public virtual SceneObject? GetMissObject() => GoRoot;

    public abstract List<SceneObject> GetMissBlocks(List<int> blockIndexs, bool fix);

    public virtual SceneObject? GetErrorObject(int touchTrack, float touchBeatDiv) => GoRoot;

    public abstract void SetPressDownEffect(BattleEffectInputData data);

    public abstract void SetPressEffect(BattleEffectInputData data);

    public abstract void SetPressUpEffect(BattleEffectInputData data);

    public abstract void OnForceUp();

    public abstract void OpenStartEffect();

    public abstract void CloseStartEffect();

    public abstract void OnDisplay();

    public abstract void OnDisppear();

    public abstract void Reset();

    /// <summary>Places a part at a normalised position of the playfield.</summary>
    public static void SetBlockPosition(SceneObject? part, Vector2 position)
    {
        if (part is Widget widget)
        {
            widget.AnchoredPosition = new Vector2(Display.ConvertToDisplayX(position.X), Display.ConvertToDisplayY(position.Y));
        }
    }

    public static void SetBlockPositionX(SceneObject? part, float x)
    {
        if (part is Widget widget)
        {
            widget.AnchoredPosition = widget.AnchoredPosition with { X = Display.ConvertToDisplayX(x) };
        }
    }

    public static void SetBlockPositionY(SceneObject? part, float y)
    {
        if (part is Widget widget)
        {
            widget.AnchoredPosition = widget.AnchoredPosition with { Y = Display.ConvertToDisplayY(y) };
        }
    }

    /// <summary>Moves a rectangle under <paramref name="parent"/> as its template laid it out, at the parent's origin.</summary>
    public static void SetParent(SceneObject parent, SceneObject? child)
    {
        if (child is Widget widget)
        {
            widget.SetParent(parent);
            widget.LocalScale = Vector3.One;
            widget.AnchoredPosition = Vector2.Zero;
        }
    }

    /// <summary>Moves a rectangle under <paramref name="parent"/> and stretches it over the parent.</summary>
    public static void FillToParent(SceneObject parent, SceneObject? content)
    {
        if (parent is Widget && content is Widget widget)
        {
            widget.SetParent(parent);
            widget.LocalScale = Vector3.One;
            widget.FillParent();
        }
    }

    /// <summary>The record of one tile of this node, for the view of that tile.</summary>
    protected VQPlayNodeData SubRecord(VQBlockData block, PlayNodeType type) => new()
    {
        phaseData = NodeData.phaseData,
        indexInPhase = NodeData.indexInPhase,
        type = type,
        blocks = [block],
    };
}
