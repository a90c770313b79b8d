/*
 * Draws a node of several tiles by handing each one to its own BattleSingleEffect and adding a
 * pooled link between the outer lanes. The base constructor calls Init, which finds the tile
 * frames by name and works out the link's geometry, so those frames must exist and be named
 * beforehand. OnDisplay borrows the link and OnDisppear gives it back. In between, presses go to
 * the tile that was hit and are noted in pressRecord, which later decides which tiles still show
 * the start effect.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Battle.Run;

namespace Tidesong.Game.Battle.Views;

/// <summary>Two tiles side by side, each a single tile's view, with a link between them while the developer help is on.</summary>
public sealed class BattleDoubleEffect : BattleEffectBase
{
    public readonly string lineName = BattleResUtilities.doubleLinkResData.doubleLinkRes.name;

    public readonly List<BattleSingleEffect> blockEffects = [];
    /// <summary>
    /// One flag a block, set by a press or by a forgiven miss; it shares its index with
    /// blockEffects.
    /// </summary>
    public bool[] pressRecord = [];
    public SceneObject? line;

    /// <summary>The centres of the leftmost and the rightmost lane, normalised.</summary>
    public Vector2 linePos;

    /// <summary>
    /// Width adjustment of the link's bar in design units, worked out once in Init and used for
    /// both its length and its stretch.
    /// </summary>
    public float lineSizeDelta;

    public BattleDoubleEffect(int id, VQPlayNodeData data, SceneObject root)
        : base(id, data, root)
    {
    }

    public override void Init()
    {
        List<VQBlockData> blocks = NodeData.blocks;
        // Without blocks the lane search below would leave int.MaxValue and int.MinValue in the
        // arithmetic.
        if (blocks.Count == 0)
        {
            return;
        }

        pressRecord = new bool[blocks.Count];
        int least = int.MaxValue;
        int most = int.MinValue;
        for (int i = 0; i < blocks.Count; i++)
        {
            if (GoRoot.Find("Block" + i) is { } child)
            {
                // The manager places every new frame one playfield up, children included, so the
                // tile is brought back to 0 within its parent.
                SetBlockPositionY(child, 0);
                // The single view gets the tile's index as its id, not the node's, and a record
                // holding just this block.
                blockEffects.Add(new BattleSingleEffect(i, SubRecord(blocks[i], PlayNodeType.Single), child));
            }

            least = Math.Min(least, blocks[i].trackId);
            most = Math.Max(most, blocks[i].trackId);
        }

        // A lane is a quarter of the playfield wide and 0.125 reaches its centre: lanes 0 and 3
        // give 0.125 and 0.875.
        linePos = new Vector2(least * 0.25f + 0.125f, most * 0.25f + 0.125f);
        // Distance between the centres less one full width: lanes 0 and 3 give 0.75 - 1 = -0.25
        // before conversion.
        lineSizeDelta = Display.ConvertToDisplayWidth(linePos.Y - linePos.X - 1);
    }

    public override void OnDisplay()
    {
        SetLine();
        foreach (BattleSingleEffect view in blockEffects)
        {
            view.OnDisplay();
        }
    }

    public override void OnDisppear()
    {
        if (line is not null)
        {
            LinkPool?.Recycle(line);
            // Cleared so that a second call can't hand the same link back to the pool twice.
            line = null;
        }

        foreach (BattleSingleEffect view in blockEffects)
        {
            view.OnDisppear();
        }
    }

    /// <summary>Links the two tiles, when the developer help asks for it.</summary>
    public void SetLine()
    {
        // Read at each display, so a changed setting shows the next time the node appears.
        if (Prefs.GetInt("DBHelp") <= 0)
        {
            return;
        }

        if (line is not null)
        {
            LinkPool?.Recycle(line);
        }

        line = LinkPool?.InstatiateRes(lineName);
        // Without a pool the line is null here; an object that isn't a widget stays in the field,
        // so OnDisppear still recycles it.
        if (line is not Widget link)
        {
            return;
        }

        link.SetParent(GoRoot);
        link.SetSiblingIndex(0);
        link.LocalScale = Vector3.One;
        link.LocalPosition = Vector3.Zero;
        link.AnchoredPosition = Vector2.Zero;
        link.SetActive(true);
        if (link.Find("Line") is Widget bar)
        {
            bar.AnchoredPosition = bar.AnchoredPosition with { X = Display.ConvertToDisplayX(linePos.X) };
            bar.SizeDelta = bar.SizeDelta with { X = lineSizeDelta };
            if (bar.Find("ScaleY") is { } stretch)
            {
                // A size of -180 gives a factor of 1, and -720 gives 540 / -540 * 0.5 + 1 = 0.5,
                // so a shorter link is stretched less.
                stretch.LocalScale = stretch.LocalScale with { Y = (-180 - lineSizeDelta) / -540 * 0.5f + 1 };
            }
        }

        SetBlockPositionX(link.Find("L"), linePos.X);
        SetBlockPositionX(link.Find("R"), linePos.Y);
    }

    public override void SetPressDownEffect(BattleEffectInputData data)
    {
        if (data.hitBlockIndex < 0 || data.hitBlockIndex >= blockEffects.Count)
        {
            return;
        }

        blockEffects[data.hitBlockIndex].SetPressDownEffect(data);
        pressRecord[data.hitBlockIndex] = true;
        // The first press on either tile hides the link; it is shown again when SetLine next
        // borrows one.
        line?.SetActive(false);
    }

    public override void SetPressEffect(BattleEffectInputData data) { }

    public override void SetPressUpEffect(BattleEffectInputData data) { }

    public override void OnForceUp() { }

    public override void OpenStartEffect()
    {
        for (int i = 0; i < blockEffects.Count; i++)
        {
            // Tiles already pressed or forgiven don't ask to be started again.
            if (!pressRecord[i])
            {
                blockEffects[i].OpenStartEffect();
            }
        }
    }

    public override void CloseStartEffect()
    {
        foreach (BattleSingleEffect view in blockEffects)
        {
            view.CloseStartEffect();
        }
    }

    public override List<SceneObject> GetMissBlocks(List<int> blockIndexs, bool fix)
    {
        List<SceneObject> parts = [];
        foreach (int index in blockIndexs)
        {
            if (index >= 0 && index < blockEffects.Count)
            {
                parts.Add(blockEffects[index].GoRoot);
                // With fix false the flag keeps its value; with fix true the tile counts as
                // pressed until Reset.
                pressRecord[index] |= fix;
            }
        }

        return parts;
    }

    public override void Reset()
    {
        Array.Clear(pressRecord);
        foreach (BattleSingleEffect view in blockEffects)
        {
            view.Reset();
        }
    }
}
