using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Battle.Background;

/// <summary>Objects shown or hidden together; missing ones are passed over.</summary>
public sealed class BgPhaseSceneObjects
{
    public SceneObject?[] sceneObjects = [];
}
