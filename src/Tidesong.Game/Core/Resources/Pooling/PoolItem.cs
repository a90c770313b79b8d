using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>
/// On every instance a pool makes: it passes the spawn and despawn hooks to the instance's components, and removes
/// at despawn what was added to the instance through the pool.
/// </summary>
public sealed class PoolItem : Component
{
    /// <summary>The instance was changed behind the pool's back; it is destroyed at its next despawn.</summary>
    public bool disabledItem;

    private readonly List<Component> extensionComponents = [];
    private List<IOnPoolSpawn> onSpawnInterfaces = [];
    private List<IOnPoolDespawn> onDespawnInterfaces = [];

    public void OnSpawn()
    {
        foreach (IOnPoolSpawn hook in onSpawnInterfaces)
        {
            hook.OnPoolSpawn();
        }
    }

    public void OnDespawn()
    {
        foreach (IOnPoolDespawn hook in onDespawnInterfaces)
        {
            hook.OnPoolDespawn();
        }

        foreach (Component extension in extensionComponents.Where(extension => extension.IsAlive))
        {
            (extension as IOnPoolDespawn)?.OnPoolDespawn();
            extension.DestroyNow();
        }

        extensionComponents.Clear();
    }

    public T PoolAddComponent<T>(SceneObject? target)
        where T : Component, new()
    {
        T component = (target ?? Owner).Add<T>();
        extensionComponents.Add(component);
        return component;
    }

    public void PoolDestroyComponent(Component component)
    {
        if (!extensionComponents.Remove(component))
        {
            Log.Warning("对象池内对象组件被删除！！");
            disabledItem = true;
        }

        component.Destroy();
    }

    // Hooks added later, such as extensions, are not collected.
    protected override void OnCreate()
    {
        onSpawnInterfaces = Owner.GetAllInChildren<IOnPoolSpawn>();
        onDespawnInterfaces = Owner.GetAllInChildren<IOnPoolDespawn>();
    }
}
