/*
 * Keeps the live pools by name, for lookup, creation and teardown. Neither form of Create stores
 * anything here: a pool enters when it calls Add during its own creation, and leaves through
 * Remove, Destroy or DestroyAll. Callbacks sit in a second dictionary under the same names, so
 * they can be set before the pool exists, and Add runs them. The first pool to register a name
 * keeps it until it leaves.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>The registry of pools by name. It reads as a dictionary; pools are made with <see cref="Create(string)"/>.</summary>
public sealed class SpawnPoolsDict : IReadOnlyDictionary<string, SpawnPool>
{
    private const string Reserved = "Pool";

    /// <summary>Told of a pool as it registers under the name it was added for.</summary>
    public delegate void OnCreatedDelegate(SpawnPool pool);

    private readonly Dictionary<string, SpawnPool> _pools = [];
    /// <summary>
    /// Entries stay after they run, so a pool made again under the same name sets them off again.
    /// </summary>
    private readonly Dictionary<string, OnCreatedDelegate> onCreatedDelegates = [];

    public int Count => _pools.Count;

    public IEnumerable<string> Keys => _pools.Keys;

    public IEnumerable<SpawnPool> Values => _pools.Values;

    public SpawnPool this[string key] => _pools[key];

    /// <summary>A new object named <paramref name="poolName"/> + "Pool" with a pool on it.</summary>
    public SpawnPool Create(string poolName) => new SceneObject(poolName + Reserved).Add<SpawnPool>();

    /// <summary>A pool on an object that exists; null when the name is taken.</summary>
    public SpawnPool? Create(string poolName, SceneObject owner)
    {
        string cleaned = poolName;
        if (poolName.Contains(Reserved))
        {
            cleaned = poolName.Replace(Reserved, "");
            Log.Warning($"You cannot have the word '{Reserved}' in the name of a pool. The pool will be named '{cleaned}' instead.");
        }

        if (ContainsKey(cleaned))
        {
            Log.Info($"A pool with the name '{cleaned}' already exists");
            return null;
        }

        // The owner bears the pool's name only while Add runs, so code that reads the name during
        // that call sees it. The object's own name comes back straight after.
        string ownerName = owner.Name;
        owner.Name = poolName;
        SpawnPool pool = owner.Add<SpawnPool>();
        owner.Name = ownerName;
        return pool;
    }

    public bool ContainsKey(string key) => _pools.ContainsKey(key);

    public bool ContainsValue(SpawnPool pool) => _pools.ContainsValue(pool);

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out SpawnPool value) => _pools.TryGetValue(key, out value);

    /// <summary>
    /// Pools already registered are not looked at: a callback added after its pool hears only of a
    /// later one with that name. Several callbacks for one name are combined and run in the order
    /// added.
    /// </summary>
    public void AddOnCreatedDelegate(string poolName, OnCreatedDelegate createdDelegate)
    {
        if (!onCreatedDelegates.TryAdd(poolName, createdDelegate))
        {
            onCreatedDelegates[poolName] += createdDelegate;
            return;
        }

        Log.Info($"Added onCreatedDelegates for pool '{poolName}': {createdDelegate.Target}");
    }

    public void RemoveOnCreatedDelegate(string poolName, OnCreatedDelegate createdDelegate)
    {
        if (!onCreatedDelegates.TryGetValue(poolName, out OnCreatedDelegate? delegates))
        {
            throw new KeyNotFoundException("No OnCreatedDelegates found for pool name '" + poolName + "'.");
        }

        // Subtracting the last callback gives null, and then the key goes too. With A and B
        // stored, removing B leaves A, removing A deletes the entry, and a further removal throws.
        if ((delegates - createdDelegate) is { } rest)
        {
            onCreatedDelegates[poolName] = rest;
        }
        else
        {
            onCreatedDelegates.Remove(poolName);
        }

        Log.Info($"Removed onCreatedDelegates for pool '{poolName}': {createdDelegate.Target}");
    }

    public bool Destroy(string poolName)
    {
        if (!_pools.Remove(poolName, out SpawnPool? pool))
        {
            Log.Error($"PoolRegistry: Unable to destroy '{poolName}'. Not in PoolRegistry");
            return false;
        }

        // The whole owner object goes, not just the pool, which matters when the pool was put on
        // an existing object.
        pool.Owner.Destroy();
        return true;
    }

    public void DestroyAll()
    {
        foreach (SpawnPool pool in _pools.Values)
        {
            Log.Info("DESTROYING: " + pool.Owner.Name);
            pool.Owner.Destroy();
        }

        _pools.Clear();
    }

    /// <summary>Called by a pool as it is created. A name that is taken leaves the new pool out.</summary>
    internal void Add(SpawnPool pool)
    {
        if (ContainsKey(pool.poolName))
        {
            Log.Error($"A pool with the name '{pool.poolName}' already exists. " +
                "This should only happen if a SpawnPool with this name is added to a scene twice.");
            return;
        }

        _pools.Add(pool.poolName, pool);
        Log.Info($"Added pool '{pool.poolName}'");
        // The pool is stored by now, so a callback can already find it by name.
        if (onCreatedDelegates.TryGetValue(pool.poolName, out OnCreatedDelegate? created))
        {
            created(pool);
        }
    }

    /// <summary>Called by a registered pool as it is destroyed.</summary>
    internal bool Remove(SpawnPool pool)
    {
        // Compares the pool itself and not just its name, so a duplicate that Add turned away
        // cannot push out the registered one.
        if (_pools.GetValueOrDefault(pool.poolName) != pool)
        {
            Log.Error($"PoolRegistry: Unable to remove '{pool.poolName}'. Pool not in PoolRegistry");
            return false;
        }

        _pools.Remove(pool.poolName);
        return true;
    }

    public IEnumerator<KeyValuePair<string, SpawnPool>> GetEnumerator() => _pools.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => "[" + string.Join(", ", _pools.Keys) + "]";
}
