using Tidesong.Engine.Scenes;

namespace Tidesong.Tests.Game.Core.Resources;

internal static class SceneObjectExtensions
{
    /// <summary>Adds a component and answers the object, for templates written as one expression.</summary>
    public static SceneObject With<T>(this SceneObject target)
        where T : Component, new()
    {
        target.Add<T>();
        return target;
    }
}
