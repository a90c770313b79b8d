using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Resources.Pooling;

namespace Tidesong.Game.Battle.Views;

/// <summary>
/// A pool of one kind of skin part, filled from the folder of the skin in use. Inside the pool a part is known by its
/// bare name, so the first skin given keeps its parts under those names.
/// </summary>
public sealed class BattleResManager
{
    public readonly string rootPath;
    public readonly BattleResLoadData[] preloadDatas;
    public readonly SpawnPool spawnPool;
    public string typePath = "";

    public BattleResManager(string rootPath, BattleResLoadData[] preloadDatas)
    {
        this.rootPath = rootPath;
        this.preloadDatas = preloadDatas;
        spawnPool = PoolRegistry.Pools.Create(rootPath);
    }

    /// <summary>How many kinds of part the pool holds.</summary>
    public int Loaded => spawnPool.prefabs.Count;

    /// <summary>Takes the parts of a skin folder and makes each ahead as often as its record says.</summary>
    public void SetSkin(string skinName)
    {
        typePath = skinName + "/";
        foreach (BattleResLoadData entry in preloadDatas)
        {
            PreloadRes(entry.name, entry.preloadNum);
        }
    }

    /// <summary>Loads a part of the skin and makes <paramref name="num"/> instances; false, and logged, when it does not load.</summary>
    public bool PreloadRes(string name, int num)
    {
        if (spawnPool.prefabs.ContainsKey(name))
        {
            return true;
        }

        string path = rootPath + typePath + name;
        if (ResourceMgr.singleton.AddResource(path) is not Template template)
        {
            Log.Error("预加载失败:" + path);
            return false;
        }

        spawnPool.CreatePrefabPool(new PrefabPool(template) { preloadAmount = num });
        return true;
    }

    /// <summary>A part by name, loaded on first demand; null when the skin has no such part.</summary>
    public SceneObject? InstatiateRes(string name) =>
        spawnPool.prefabs.ContainsKey(name) || PreloadRes(name, 1) ? spawnPool.Spawn(name) : null;

    public SceneObject? Instantiate(string name) => InstatiateRes(name);

    public void Recycle(SceneObject instance) => spawnPool.Despawn(instance);
}
