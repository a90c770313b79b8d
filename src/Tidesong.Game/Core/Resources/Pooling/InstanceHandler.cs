using Tidesong.Engine;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>Process-wide replacements of how pools make and destroy instances; none by default.</summary>
public static class InstanceHandler
{
    static InstanceHandler() => World.ClearOnDispose(() => (InstantiateDelegates, DestroyDelegates) = (null, null));

    public static Func<Template, SceneObject>? InstantiateDelegates { get; set; }

    public static Action<SceneObject>? DestroyDelegates { get; set; }
}
