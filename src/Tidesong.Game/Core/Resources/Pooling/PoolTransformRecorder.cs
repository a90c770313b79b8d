/*
 * Remembers the parent, order and local placement of the objects in recordTrans once, in OnCreate,
 * and puts them back when PoolItem passes on a despawn. The records are reused for each despawn,
 * so the state restored is the one found at creation.
 */
using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>Puts the parts of a pooled instance back where its template had them, when it returns to its pool.</summary>
public sealed class PoolTransformRecorder : Component, IOnPoolDespawn
{
    /// <summary>
    /// Read only in OnCreate; later changes to the array have no effect.
    /// </summary>
    public SceneObject[] recordTrans = [];

    private TransformRecordData[] recordDatas = [];

    public void OnPoolDespawn()
    {
        foreach (TransformRecordData record in recordDatas)
        {
            record.Restore();
        }
    }

    protected override void OnCreate() => recordDatas = [.. recordTrans.Select(TransformRecordData.Of)];

    public sealed record TransformRecordData(
        SceneObject target, SceneObject? parent, int siblingIndex, Vector3 localPos, Vector3 localEuler, Vector3 localScale)
    {
        public static TransformRecordData Of(SceneObject node) =>
            new(node, node.Parent, node.SiblingIndex, node.LocalPosition, node.LocalAngles, node.LocalScale);

        public void Restore()
        {
            // Parent before index and local values, since these are all relative to the parent.
            target.SetParent(parent);
            target.SetSiblingIndex(siblingIndex);
            (target.LocalPosition, target.LocalAngles, target.LocalScale) = (localPos, localEuler, localScale);
        }
    }
}
