/*
 * Takes a snapshot of the widgets in recordRects once, in OnCreate, and writes it back when
 * PoolItem passes on a despawn. Each record holds its widget together with the parent, order,
 * angles, scale and layout values to restore. The snapshot is not renewed between uses, so changes
 * made while the instance is out do not carry over to its next use.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>Puts the rectangles of a pooled instance back to their template layout, when it returns to its pool.</summary>
public sealed class PoolRectTransformRecorder : Component, IOnPoolDespawn
{
    /// <summary>
    /// Read only in OnCreate; a widget added to the array later gets no record.
    /// </summary>
    public Widget[] recordRects = [];

    private RectRecordData[] recordDatas = [];

    public void OnPoolDespawn()
    {
        foreach (RectRecordData record in recordDatas)
        {
            record.Restore();
        }
    }

    protected override void OnCreate() => recordDatas = [.. recordRects.Select(RectRecordData.Of)];

    public sealed record RectRecordData(
        Widget target,
        SceneObject? parent,
        int siblingIndex,
        Vector3 localEuler,
        Vector3 localScale,
        Vector2 anchorMin,
        Vector2 anchorMax,
        Vector2 pivot,
        Vector2 anchoredPos,
        Vector2 sizeDelta)
    {
        public static RectRecordData Of(Widget node) => new(
            node, node.Parent, node.SiblingIndex, node.LocalAngles, node.LocalScale,
            node.AnchorMin, node.AnchorMax, node.Pivot, node.AnchoredPosition, node.SizeDelta);

        public void Restore()
        {
            // The parent comes first because a sibling index counts within a parent.
            target.SetParent(parent);
            target.SetSiblingIndex(siblingIndex);
            (target.LocalAngles, target.LocalScale) = (localEuler, localScale);
            (target.AnchorMin, target.AnchorMax, target.Pivot) = (anchorMin, anchorMax, pivot);
            (target.AnchoredPosition, target.SizeDelta) = (anchoredPos, sizeDelta);
        }
    }
}
