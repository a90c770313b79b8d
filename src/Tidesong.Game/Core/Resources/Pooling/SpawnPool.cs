/*
 * Routes spawns and despawns to one PrefabPool per template and keeps the overall list of what is
 * out. Spawn finds or creates the template's pool, takes an instance from it, sets the parent,
 * lists it and then runs the spawn hooks. Despawn looks for the pool that holds the instance, lets
 * it run the hooks and hide it, and then drops it from the list. OnCreate builds the configured
 * pools and enters PoolRegistry; OnDestroy leaves it, stops the tasks and destroys the instances.
 */
using System.Collections;
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>
/// A named pool of template instances, on a scene object: <see cref="Spawn(Template)"/> hands out a waiting instance
/// or makes one, <see cref="Despawn(SceneObject)"/> hides it for the next. It reads as the list of what it has handed
/// out. Its tasks (preloading, culling, timed despawns) end with its object.
/// </summary>
public sealed partial class SpawnPool : Component, IReadOnlyList<SceneObject>
{
    /// <summary>
    /// Left blank, it is derived from the object's name in OnCreate.
    /// </summary>
    public string poolName = "";
    public bool matchPoolScale;
    public bool matchPoolLayer;
    /// <summary>
    /// Leaves instances where they are unless a spawn names a parent.
    /// </summary>
    public bool dontReparent;
    public bool logMessages;

    /// <summary>Per-template pools set up with the pool's object, made when the pool is created.</summary>
    public List<PrefabPool> _perPrefabPoolOptions = [];

    /// <summary>
    /// Comes before the InstanceHandler delegate, which in turn comes before the built-in way;
    /// destroyDelegates works alike.
    /// </summary>
    public Func<Template, SceneObject>? instantiateDelegates;
    public Action<SceneObject>? destroyDelegates;

    private readonly List<PrefabPool> _prefabPools = [];
    /// <summary>
    /// Everything handed out, across templates, in hand-out order. Each PrefabPool lists its own
    /// share, and Spawn and Despawn keep the two in step.
    /// </summary>
    private readonly List<SceneObject> _spawned = [];
    private bool _dontDestroyOnLoad;

    public SceneObject group => Owner;

    public PrefabsDict prefabs { get; } = new();

    public bool dontDestroyOnLoad
    {
        get => _dontDestroyOnLoad;
        set
        {
            // Set before the component has an owner, the value is only stored, and OnCreate
            // applies it.
            _dontDestroyOnLoad = value;
            if (value && IsAlive && Owner is not null)
            {
                Owner.KeepAcrossLoads();
            }
        }
    }

    /// <summary>
    /// Built anew on each read. Two templates with the same name make it throw, as ToDictionary
    /// accepts no duplicate keys.
    /// </summary>
    public Dictionary<string, PrefabPool> prefabPools => _prefabPools.ToDictionary(pool => pool.prefab!.Name);

    public int Count => _spawned.Count;

    public SceneObject this[int index] => _spawned[index];

    public void CreatePrefabPool(PrefabPool prefabPool)
    {
        if (GetPrefabPool(prefabPool.prefab) is not null)
        {
            throw new InvalidOperationException($"Prefab '{prefabPool.prefab?.Name}' is already in  SpawnPool '{poolName}'. " +
                "Prefabs can be in more than 1 SpawnPool but cannot be in the same SpawnPool twice.");
        }

        // Owner and listing come before preloading, because PreloadInstances makes its instances
        // through the owner.
        prefabPool.spawnPool = this;
        _prefabPools.Add(prefabPool);
        if (prefabPool.prefab is not null)
        {
            prefabs._Add(prefabPool.prefab.Name, prefabPool.prefab);
        }

        if (!prefabPool.preloaded)
        {
            Say($"Preloading {prefabPool.preloadAmount} {prefabPool.prefab?.Name}");
            prefabPool.PreloadInstances();
        }
    }

    public SceneObject? Spawn(Template prefab) => Spawn(prefab, Vector3.Zero, Quaternion.Identity, null);

    public SceneObject? Spawn(Template prefab, SceneObject? parent) => Spawn(prefab, Vector3.Zero, Quaternion.Identity, parent);

    public SceneObject? Spawn(Template prefab, Vector3 position, Quaternion rotation) => Spawn(prefab, position, rotation, null);

    /// <summary>A position of zero and no turn mean the pool object's place.</summary>
    public SceneObject? Spawn(Template prefab, Vector3 position, Quaternion rotation, SceneObject? parent)
    {
        // A template seen for the first time gets a pool with default settings. Its preloadAmount
        // of 1 makes one instance at once, and SpawnInstance then hands out that one.
        PrefabPool pool = GetPrefabPool(prefab) ?? NewPrefabPool(prefab);
        // Null when the template's limit is reached and limitFIFO is off.
        if (pool.SpawnInstance(position, rotation) is not { } instance)
        {
            return null;
        }

        if (parent is not null)
        {
            // A reused instance may still sit under the parent of its last use, so it is brought
            // back to the pool's object.
            Reparent(instance, parent);
        }
        else if (!dontReparent && instance.Parent != group)
        {
            Reparent(instance, group);
        }

        _spawned.Add(instance);
        // Last, so that hooks find the instance placed, parented and counted as spawned.
        instance.Get<PoolItem>()?.OnSpawn();
        return instance;
    }

    /// <summary>By the template's name; an unknown name throws, so callers ask <see cref="prefabs"/> first.</summary>
    public SceneObject? Spawn(string prefabName) => Spawn(prefabs[prefabName]);

    public SceneObject? Spawn(string prefabName, SceneObject? parent) => Spawn(prefabs[prefabName], parent);

    public SceneObject? Spawn(string prefabName, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Spawn(prefabs[prefabName], position, rotation, parent);

    public void Despawn(SceneObject instance)
    {
        foreach (PrefabPool pool in _prefabPools)
        {
            // Each PrefabPool is asked in turn, so the cost grows with the number of templates and
            // of instances out.
            if (pool.Holds(instance))
            {
                if (pool.DespawnInstance(instance, sendEventMessage: true))
                {
                    // Only after the hooks have run, so IsSpawned is still true inside them.
                    _spawned.Remove(instance);
                }

                return;
            }

            // Told apart from an unknown instance so that a double despawn gets its own message.
            // Both cases log an error and change nothing.
            if (pool.HasDespawned(instance))
            {
                Log.Error($"SpawnPool {poolName}: {instance} has already been despawned. You cannot despawn something more than once!");
                return;
            }
        }

        Log.Error($"SpawnPool {poolName}: {instance} not found in SpawnPool");
    }

    public void Despawn(SceneObject instance, SceneObject? parent)
    {
        // Moved before the hooks run, so a recorder on the instance can still move its recorded
        // objects back afterwards.
        Reparent(instance, parent);
        Despawn(instance);
    }

    /// <summary>After <paramref name="seconds"/>, unless someone despawns it first.</summary>
    public void Despawn(SceneObject instance, float seconds, SceneObject? parent = null) =>
        StartTask(DespawnLater(instance, seconds, parent));

    public void DespawnAll()
    {
        // Loops over a copy, because Despawn removes from the list and would break the
        // enumeration.
        foreach (SceneObject instance in _spawned.ToArray())
        {
            Despawn(instance);
        }
    }

    public bool IsSpawned(SceneObject instance) => _spawned.Contains(instance);

    public PrefabPool? GetPrefabPool(Template? prefab)
    {
        foreach (PrefabPool pool in _prefabPools)
        {
            // A pool without a template is reported and passed over; the search goes on.
            if (pool.prefabGO is null)
            {
                Log.Error($"SpawnPool {poolName}: PrefabPool.prefabGO is null");
            }
            else if (pool.prefabGO == prefab)
            {
                return pool;
            }
        }

        return null;
    }

    /// <summary>
    /// Null for a waiting instance, since only handed-out ones are searched.
    /// </summary>
    public Template? GetPrefab(SceneObject instance) => _prefabPools.Find(pool => pool.Holds(instance))?.prefab;

    /// <summary>Takes in an instance that was made elsewhere. It gets no spawn or despawn hooks.</summary>
    public void Add(SceneObject instance, string prefabName, bool despawn, bool parent)
    {
        if (PrefabPoolNamed(prefabName) is not { } pool)
        {
            Log.Error($"SpawnPool {poolName}: PrefabPool {prefabName} not found.");
            return;
        }

        if (parent)
        {
            Reparent(instance, group);
        }

        pool.AddUnpooled(instance, despawn);
        Say($"Adding previously unpooled instance {instance}");
        // A waiting instance is known to its PrefabPool alone; the list here is for those handed
        // out.
        if (!despawn)
        {
            _spawned.Add(instance);
        }
    }

    /// <summary>
    /// Makes an instance at the placement given, where the origin and no turn mean the pool object's place. A
    /// rectangle given no placement keeps the layout of its template.
    /// </summary>
    public SceneObject InstantiatePrefab(Template prefab, Vector3 position, Quaternion rotation)
    {
        if ((instantiateDelegates ?? InstanceHandler.InstantiateDelegates) is { } instantiate)
        {
            // The delegate receives only the template, and its instance is returned without being
            // placed here.
            return instantiate(prefab);
        }

        SceneObject instance = prefab.Instantiate();
        if (PrefabPool.IsPlaced(instance, position, rotation))
        {
            // Position and turn are judged separately: a zero position with a quarter turn gives
            // the pool object's position and the quarter turn.
            instance.Position = position == Vector3.Zero ? group.Position : position;
            instance.Rotation = rotation.IsIdentity ? group.Rotation : rotation;
        }

        return instance;
    }

    public void DestroyInstance(SceneObject instance)
    {
        if ((destroyDelegates ?? InstanceHandler.DestroyDelegates) is { } destroy)
        {
            destroy(instance);
        }
        else
        {
            instance.DestroyNow();
        }
    }

    public IEnumerator<SceneObject> GetEnumerator() => _spawned.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => poolName;

    /// <summary>A rectangle keeps its layout in its new parent; anything else keeps its place in the world.</summary>
    internal void Reparent(SceneObject instance, SceneObject? parent) =>
        instance.SetParent(parent, keepWorldPlacement: instance is not Engine.Scenes.Widget);

    protected override void OnCreate()
    {
        if (_dontDestroyOnLoad)
        {
            Owner.KeepAcrossLoads();
        }

        if (poolName == "")
        {
            // An object named SwordPool(Clone) gives Sword. Each occurrence is removed, so
            // PoolTablePool gives Table.
            poolName = Owner.Name.Replace("Pool", "").Replace("(Clone)", "");
        }

        Say("Initializing..");
        foreach (PrefabPool configured in _perPrefabPoolOptions)
        {
            if (configured.prefab is null)
            {
                Log.Warning($"Initialization Warning: Pool '{poolName}' contains a PrefabPool with no prefab reference. Skipping.");
                continue;
            }

            // Gives the pool its prefabGO before it is listed, as lookups match on that.
            configured.inspectorInstanceConstructor();
            CreatePrefabPool(configured);
        }

        // Entered last, when the name is settled and the configured pools are ready.
        PoolRegistry.Pools.Add(this);
    }

    protected override void OnDestroy()
    {
        Say("Destroying...");
        if (PoolRegistry.Pools.ContainsValue(this))
        {
            PoolRegistry.Pools.Remove(this);
        }

        // Stopped before the lists are emptied, so no culling or timed despawn resumes on a pool
        // that is being taken apart.
        StopAllTasks();
        _spawned.Clear();
        foreach (PrefabPool pool in _prefabPools)
        {
            Say($"Cleaning up PrefabPool for {pool.prefab?.Name}...");
            // Destroys the instances themselves, those still handed out included.
            pool.SelfDestruct();
        }

        _prefabPools.Clear();
        prefabs._Clear();
    }

    private PrefabPool? PrefabPoolNamed(string prefabName)
    {
        // The first match wins if two templates share a name.
        foreach (PrefabPool pool in _prefabPools)
        {
            if (pool.prefabGO is null)
            {
                Log.Error("Unexpected Error: PrefabPool.prefabGO is null");
            }
            else if (pool.prefabGO.Name == prefabName)
            {
                return pool;
            }
        }

        return null;
    }

    private PrefabPool NewPrefabPool(Template prefab)
    {
        var pool = new PrefabPool(prefab);
        // Also preloads, so the pool returned may already have an instance waiting.
        CreatePrefabPool(pool);
        return pool;
    }

    private IEnumerator<Wait> DespawnLater(SceneObject instance, float seconds, SceneObject? parent)
    {
        float left = seconds;
        // Counts down by frame time: 0.05 seconds at 0.02 a frame ends on the third frame. Zero or
        // less despawns without waiting a frame.
        while (left > 0)
        {
            yield return Wait.NextFrame;
            // Inactive means that it was despawned or hidden meanwhile, and the task ends without
            // touching it.
            if (!instance.IsActiveInScene)
            {
                yield break;
            }

            left -= Clock.DeltaTime;
        }

        // Without a parent given, it passes the current one, so the instance stays where it is.
        Despawn(instance, parent ?? instance.Parent);
    }

    private void Say(string message)
    {
        if (logMessages)
        {
            Log.Info($"SpawnPool {poolName}: {message}");
        }
    }
}
