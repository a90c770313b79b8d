using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>Adding and removing components on what may be a pooled instance, so the pool can put it back as it was.</summary>
public static class PoolExtension
{
    /// <summary>On a pooled instance the component goes again when the instance is despawned.</summary>
    public static T AddComponentEx<T>(this SceneObject target)
        where T : Component, new() =>
        target.GetInParents<PoolItem>() is { } item ? item.PoolAddComponent<T>(target) : target.Add<T>();

    public static void DestroyComponentEx(this Component component)
    {
        if (component.Owner.GetInParents<PoolItem>() is { } item)
        {
            item.PoolDestroyComponent(component);
        }
        else
        {
            component.Destroy();
        }
    }
}
