/*
 * Builds the frame and view of each chart node and passes battle events on to them. Init comes
 * first: it finds the canvas and fills nodeEffectList, whose positions serve as the node ids.
 * MakeView instantiates a frame through GetInstantiate, adds child frames for composite nodes, and
 * wraps the result in the view for its type. The relay methods then go through At, which turns an
 * unknown id or an empty slot into null, so such calls do nothing. Reset can drop the first entry,
 * which moves the later ids down by one.
 */
using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.Resources;

namespace Tidesong.Game.Battle.Views;

/// <summary>
/// The views of every node of the chart, made once when the battle is set up, and the relay of what happens to a node
/// by its id. Ids outside the list are ignored.
/// </summary>
public sealed partial class BattleEffectManager
{
    /// <summary>
    /// Joined with a PlayNodeType name, as in "Battle/Node/Long", so renaming an enum member also
    /// changes the resource that is loaded.
    /// </summary>
    public const string NodeFramePath = "Battle/Node/";
    public const string CanvasName = "CanvasBattle";

    /// <summary>
    /// Null holds the place of a node without a view, so that the ids after it stay right.
    /// </summary>
    public readonly List<BattleEffectBase?> nodeEffectList = [];
    public SceneObject? nodeParent;
    private bool initialised;

    private static DisplayTranslateCalc Display => DisplayTranslateCalc.Instance;

    /// <summary>Makes a frame and a view for every node, numbered as the run controller numbers them.</summary>
    public void Init(VQBattleData data)
    {
        nodeParent = World.Current.Scene.Find(CanvasName);
        nodeEffectList.Clear();
        for (int phase = 0; phase < data.phases.Length; phase++)
        {
            List<VQPlayNodeData> nodes = data.phases[phase].nodes;
            var views = new List<BattleEffectBase?>(nodes.Count);
            for (int index = 0; index < nodes.Count; index++)
            {
                // The phase's views join the list only after the inner loop, so both counts are
                // needed: with one node in phase 0, the third node of phase 1 gets 1 + 2 = 3.
                views.Add(MakeView(nodeEffectList.Count + views.Count, nodes[index], phase, index));
            }

            nodeEffectList.AddRange(views);
        }

        // Set last, so Reset does nothing until a first build has run to its end.
        initialised = true;
    }

    /// <summary>At a chart restart: the start tile leaves the list when it goes, and every view is made untouched.</summary>
    public void Reset(bool removeFirst)
    {
        if (!initialised)
        {
            return;
        }

        if (removeFirst && nodeEffectList.Count > 0)
        {
            // Lookups go by list position, so what was id 1 is now reached as 0, while a view's
            // own Id property keeps the number it was made with.
            nodeEffectList.RemoveAt(0);
        }

        foreach (BattleEffectBase? view in nodeEffectList)
        {
            view?.Reset();
        }

        ClearFixedDims();
    }

    public void SetNodeDisplay(int id) => At(id)?.OnDisplay();

    public void SetNodeDisappear(int id) => At(id)?.OnDisppear();

    /// <summary>Puts each node where its start stands above the head line.</summary>
    public void SetMove(BattleNodeMoveData[] moveNodeDatas)
    {
        foreach (BattleNodeMoveData move in moveNodeDatas)
        {
            if (At(move.id)?.GoRoot is Widget root)
            {
                // Only the height changes; y is normalised, and 1 is where GetInstantiate puts a
                // new frame.
                root.AnchoredPosition = root.AnchoredPosition with { Y = Display.ConvertToDisplayY(move.y) };
            }
        }
    }

    public void SetPressDownEffect(int id, BattleEffectInputData data) => At(id)?.SetPressDownEffect(data);

    public void SetPressEffect(int id, BattleEffectInputData data) => At(id)?.SetPressEffect(data);

    public void SetPressUpEffect(int id, BattleEffectInputData data) => At(id)?.SetPressUpEffect(data);

    public void SetForceUpEffect(int id) => At(id)?.OnForceUp();

    public void OpenStartEffect(int id) => At(id)?.OpenStartEffect();

    public void CloseStartEffect(int id) => At(id)?.CloseStartEffect();

    /// <summary>A node's frame, one playfield up, as tall as <paramref name="height"/> rows.</summary>
    public SceneObject? GetInstantiate(string type, float height, SceneObject? parent)
    {
        // Without a parent the frame goes on the canvas, which Init must have looked up by then.
        SceneObject? frame = ResourceMgr.singleton.AddGameInstanceAsSubObject(NodeFramePath + type, parent ?? nodeParent);
        if (frame is Widget widget)
        {
            // The width stays as the template has it.
            widget.SizeDelta = widget.SizeDelta with { Y = BattleEffectBase.RowsToDisplay(height) };
            widget.AnchoredPosition = new Vector2(0, Display.ConvertToDisplayY(1));
        }

        return frame;
    }

    private BattleEffectBase? At(int id) => id >= 0 && id < nodeEffectList.Count ? nodeEffectList[id] : null;

    private BattleEffectBase? MakeView(int id, VQPlayNodeData node, int phase, int index)
    {
        string kind = node.type.ToString();
        // The height is the node's span in rows; a frame that can't be made leaves a null slot.
        if (GetInstantiate(kind, node.End - node.Start, null) is not { } frame)
        {
            return null;
        }

        frame.Name = $"{kind}_{phase}_{index}";
        switch (node.type)
        {
            case PlayNodeType.Start:
                return new BattleStartEffect(id, node, frame);
            case PlayNodeType.Single:
                return new BattleSingleEffect(id, node, frame);
            case PlayNodeType.Long:
                return new BattleLongEffect(id, node, frame);
            case PlayNodeType.Double:
                for (int i = 0; i < node.blocks.Count; i++)
                {
                    // The children must exist under these names before the view is constructed,
                    // because its Init runs inside the base constructor and finds them by name.
                    Child(frame, nameof(PlayNodeType.Single), node.blocks[i].length, "Block" + i);
                }

                return new BattleDoubleEffect(id, node, frame);
            case PlayNodeType.Accompany:
                // An accompany node needs at least one block: the first becomes "Main" and the
                // rest are numbered from "Add1".
                Child(frame, nameof(PlayNodeType.Long), node.blocks[0].length, "Main");
                for (int i = 1; i < node.blocks.Count; i++)
                {
                    VQBlockData tile = node.blocks[i];
                    // A block longer than one row gets the hold frame; one of exactly 1 gets the
                    // single frame.
                    Child(frame, tile.length > 1 ? nameof(PlayNodeType.Long) : nameof(PlayNodeType.Single), tile.length, "Add" + i);
                }

                return new BattleAccompanyEffect(id, node, frame);
            default:
                return null;
        }
    }

    private void Child(SceneObject frame, string kind, float height, string name)
    {
        if (GetInstantiate(kind, height, frame) is { } child)
        {
            child.Name = name;
            child.SetActive(true);
        }
    }
}
