using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources;

/// <summary>An object's placement under its parent, to be put back later.</summary>
public readonly record struct TransformLocal(Vector3 pos, Quaternion quat, Vector3 scale)
{
    public static TransformLocal Save(SceneObject node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    public void Load(SceneObject node) => (node.LocalPosition, node.LocalRotation, node.LocalScale) = (pos, quat, scale);
}
