/*
 * Keeps one template's instances in two lists, handed out and waiting, and moves them between the
 * two. SpawnInstance reuses the oldest waiting instance and turns to SpawnNew when none waits;
 * DespawnInstance files an instance as waiting, or destroys it if its PoolItem is disabled, and
 * may start culling. SpawnPool sets spawnPool before it calls PreloadInstances, because making,
 * destroying and timed work go through that owner. Limits and culling go by totalCount, which
 * covers both lists, except that the FIFO limit looks at handed-out instances alone.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.Tasks;

namespace Tidesong.Game.Core.Resources.Pooling;

/// <summary>
/// The instances of one template in one pool: those handed out and those waiting to be handed out again, oldest
/// first. It can make some ahead, stop at a limit and destroy a surplus of waiting ones over time.
/// </summary>
public sealed partial class PrefabPool(Template? prefab)
{
    /// <summary>
    /// SpawnNew instantiates this one, while SpawnPool's lookups compare prefabGO, so the two have
    /// to name the same template.
    /// </summary>
    public Template? prefab = prefab;

    /// <summary>The template that the pool matches instances against; a pool made empty takes it in <see cref="inspectorInstanceConstructor"/>.</summary>
    public Template? prefabGO = prefab;

    /// <summary>
    /// Lowered to limitAmount by CheckPreloadAmount when a limit is on and smaller.
    /// </summary>
    public int preloadAmount = 1;
    public bool preloadTime;
    /// <summary>
    /// The number of groups that PreloadOverTime splits the missing instances into.
    /// </summary>
    public int preloadFrames = 2;

    /// <summary>Seconds before preloading over time.</summary>
    public float preloadDelay;

    public bool limitInstances;
    /// <summary>
    /// Caps creation by totalCount: at 100, with 60 out and 40 waiting, SpawnNew returns null.
    /// </summary>
    public int limitAmount = 100;

    /// <summary>At the limit, the oldest handed-out instance is taken back and handed out again.</summary>
    public bool limitFIFO;

    public bool cullDespawned;
    /// <summary>
    /// Compared with totalCount, so handed-out instances count towards it although only waiting
    /// ones are destroyed.
    /// </summary>
    public int cullAbove = 50;

    /// <summary>Seconds before and between culling passes.</summary>
    public int cullDelay = 60;
    public int cullMaxPerPass = 5;

    public bool _logMessages;
    public bool forceLoggingSilent;

    /// <summary>
    /// Oldest hand-out first, for this template alone. SpawnPool keeps its own list across
    /// templates, so an instance is normally taken back through SpawnPool.Despawn, which updates
    /// both.
    /// </summary>
    private List<SceneObject> _spawned = [];
    private List<SceneObject> _despawned = [];
    /// <summary>
    /// True from the start of a culling task to its end, so that despawns in between do not start a
    /// second one.
    /// </summary>
    private bool cullingActive;

    public PrefabPool()
        : this(null)
    {
    }

    public SpawnPool? spawnPool { get; internal set; }

    /// <summary>
    /// Set on the first attempt, even one that fails for lack of a template.
    /// </summary>
    public bool preloaded { get; private set; }

    /// <summary>
    /// A new copy on each read: changing it does not touch the pool, and it can be looped over
    /// while instances are despawned.
    /// </summary>
    public List<SceneObject> spawned => [.. _spawned];

    public List<SceneObject> despawned => [.. _despawned];

    public int totalCount => _spawned.Count + _despawned.Count;

    /// <summary>Silenced while preloading; otherwise on when the pool's switch or the template's own is on.</summary>
    public bool logMessages => !forceLoggingSilent && (spawnPool is { logMessages: true } || _logMessages);

    /// <summary>Readies a template pool set up with a pool's object: it was made empty and given its template later.</summary>
    public void inspectorInstanceConstructor()
    {
        // Has to run before the pool is used, because SpawnPool skips a pool whose prefabGO is
        // null and logs an error.
        prefabGO = prefab;
        _spawned = [];
        _despawned = [];
    }

    internal bool Holds(SceneObject instance) => _spawned.Contains(instance);

    internal bool HasDespawned(SceneObject instance) => _despawned.Contains(instance);

    internal SceneObject? SpawnInstance(Vector3 position, Quaternion rotation)
    {
        // With limitAmount 3 and three out, the first handed out is despawned to make room. It
        // joins the end of the waiting list, so it is the one reused only if nothing was waiting
        // before it.
        if (limitInstances && limitFIFO && _spawned.Count >= limitAmount)
        {
            SceneObject oldest = _spawned[0];
            Say($"LIMIT REACHED! FIFO=True. Calling despawning for {oldest}...");
            // Goes through the owner rather than DespawnInstance, so that the owner's list drops
            // the instance too.
            spawnPool!.Despawn(oldest);
        }

        if (_despawned.Count == 0)
        {
            return SpawnNew(position, rotation);
        }

        SceneObject instance = _despawned[0];
        _despawned.RemoveAt(0);
        _spawned.Add(instance);
        // An instance destroyed directly stays in the waiting list, and this is where that comes
        // to light.
        if (!instance.IsAlive)
        {
            throw new InvalidOperationException("Make sure you didn't delete a despawned instance directly.");
        }

        Say($"respawning '{instance.Name}'.");
        if (IsPlaced(instance, position, rotation))
        {
            (instance.Position, instance.Rotation) = (position, rotation);
        }

        // Activated after placing, so it does not appear at its old position first.
        instance.SetActive(true);
        return instance;
    }

    internal SceneObject? SpawnNew(Vector3 position, Quaternion rotation)
    {
        SpawnPool pool = spawnPool!;
        // Null is the normal answer at the limit; SpawnPool.Spawn passes it on to its caller.
        if (limitInstances && totalCount >= limitAmount)
        {
            Say("LIMIT REACHED! Not creating new instances! (Returning null)");
            return null;
        }

        SceneObject instance = pool.InstantiatePrefab(prefab!, position, rotation);
        // Added once the instance is built, because PoolItem collects the hooks of the instance's
        // components in its OnCreate.
        instance.Add<PoolItem>();
        // Numbered before it is listed: the first gets 001, the thousandth 1000. After culling
        // from 5 to 4 the next is 005 again, so names need not be unique.
        instance.Name += (totalCount + 1).ToString("#000", CultureInfo.InvariantCulture);
        if (!pool.dontReparent)
        {
            pool.Reparent(instance, pool.group);
        }

        // After reparenting, because a move that keeps the world placement can change the local
        // scale.
        if (pool.matchPoolScale)
        {
            instance.LocalScale = Vector3.One;
        }

        if (pool.matchPoolLayer)
        {
            foreach (SceneObject part in instance.Walk())
            {
                part.Layer = pool.Owner.Layer;
            }
        }

        _spawned.Add(instance);
        Say($"Spawned new instance '{instance.Name}'.");
        return instance;
    }

    /// <param name="sendEventMessage">False while preloading: an instance made ahead was never handed out.</param>
    internal bool DespawnInstance(SceneObject instance, bool sendEventMessage)
    {
        Say($"Despawning '{instance.Name}'");
        _spawned.Remove(instance);
        PoolItem? item = instance.Get<PoolItem>();
        // Its components no longer match the template, so it is destroyed instead of reused,
        // without despawn hooks. An instance taken in by AddUnpooled may have no PoolItem and then
        // goes the other way.
        if (item is { disabledItem: true })
        {
            spawnPool!.DestroyInstance(instance);
        }
        else
        {
            _despawned.Add(instance);
            if (sendEventMessage)
            {
                // Hooks run while the instance is still active.
                item?.OnDespawn();
            }

            instance.SetActive(false);
        }

        // With cullAbove 50, a despawn that leaves 51 instances in total starts the task.
        if (!cullingActive && cullDespawned && totalCount > cullAbove)
        {
            cullingActive = true;
            spawnPool!.StartTask(CullDespawned());
        }

        return true;
    }

    /// <summary>Takes an instance that was made elsewhere into this pool, waiting or handed out.</summary>
    internal void AddUnpooled(SceneObject instance, bool despawn)
    {
        instance.Name += (totalCount + 1).ToString("#000", CultureInfo.InvariantCulture);
        if (despawn)
        {
            instance.SetActive(false);
            _despawned.Add(instance);
        }
        else
        {
            _spawned.Add(instance);
        }
    }

    internal void PreloadInstances()
    {
        if (preloaded)
        {
            Log.Info($"SpawnPool {spawnPool?.poolName} ({prefab?.Name}): You can only preload a PrefabPool once.");
            return;
        }

        // Set before the template check, so a failed attempt is not repeated.
        preloaded = true;
        if (prefab is null)
        {
            Log.Error($"SpawnPool {spawnPool?.poolName} ({prefab?.Name}): Prefab cannot be null.");
            return;
        }

        // Has to precede the loop below: with preloadAmount above the limit, SpawnNew would keep
        // returning null and the loop would not end.
        CheckPreloadAmount();
        if (preloadTime)
        {
            if (preloadFrames > preloadAmount)
            {
                Warn("Preloading over-time is on but the frame duration is greater than the number of instances to " +
                    "preload. The minimum spawned per frame is 1, so the maximum time is the same as the number of " +
                    "instances. Changing the preloadFrames value...");
                // With preloadAmount 0 this becomes 0 as well, but PreloadOverTime then finds
                // nothing missing and stops before dividing by it.
                preloadFrames = preloadAmount;
            }

            spawnPool!.StartTask(PreloadOverTime());
            return;
        }

        forceLoggingSilent = true;
        while (totalCount < preloadAmount)
        {
            MakeAhead();
        }

        forceLoggingSilent = false;
    }

    internal void SelfDestruct()
    {
        // Destroys handed-out instances as well as waiting ones and passes over those already
        // gone.
        foreach (SceneObject instance in _despawned.Concat(_spawned).Where(instance => instance.IsAlive).ToArray())
        {
            spawnPool?.DestroyInstance(instance);
        }

        _despawned.Clear();
        _spawned.Clear();
        prefab = null;
        prefabGO = null;
        spawnPool = null;
    }

    // A rectangle spawned without a placement keeps the layout it has, rather than being moved to a point.
    internal static bool IsPlaced(SceneObject instance, Vector3 position, Quaternion rotation) =>
        instance is not Engine.Scenes.Widget || position != Vector3.Zero || !rotation.IsIdentity;

    private void CheckPreloadAmount()
    {
        if (limitInstances && preloadAmount > limitAmount)
        {
            Warn("You turned ON 'Limit Instances' and entered a 'Limit Amount' greater than the 'Preload Amount'! " +
                "Setting preload amount to limit amount.");
            preloadAmount = limitAmount;
        }

        // Only warns; the amount stays, and preloading itself can then start the culling task.
        if (cullDespawned && preloadAmount > cullAbove)
        {
            Warn("You turned ON Culling and entered a 'Cull Above' threshold greater than the 'Preload Amount'! This " +
                "will cause the culling feature to trigger immediatly, which is wrong conceptually. Only use culling " +
                "for extreme situations. See the docs.");
        }
    }

    private void MakeAhead()
    {
        // The new instance passes through the handed-out list and straight on to the waiting one.
        // At the limit nothing is made.
        if (SpawnNew(Vector3.Zero, Quaternion.Identity) is { } instance)
        {
            DespawnInstance(instance, sendEventMessage: false);
        }
    }

    private IEnumerator<Wait> PreloadOverTime()
    {
        yield return Wait.Seconds(preloadDelay);
        // Counted after the delay, since spawns during it may already have made some.
        int missing = preloadAmount - totalCount;
        if (missing <= 0)
        {
            yield break;
        }

        int perFrame = missing / preloadFrames;
        for (int frame = 0; frame < preloadFrames; frame++)
        {
            // The last group takes the remainder: 10 missing over 3 groups gives 3, 3 and 4.
            int group = frame == preloadFrames - 1 ? missing - perFrame * (preloadFrames - 1) : perFrame;
            for (int i = 0; i < group; i++)
            {
                // Silenced only around the making, so that other messages are heard during the
                // waits.
                forceLoggingSilent = true;
                MakeAhead();
                forceLoggingSilent = false;
                yield return Wait.NextFrame;
            }

            // Ordinary spawns can add instances during the waits; once they push the total past
            // the amount, preloading stops.
            if (totalCount > preloadAmount)
            {
                yield break;
            }
        }
    }

    private IEnumerator<Wait> CullDespawned()
    {
        Say($"CULLING TRIGGERED! Waiting {cullDelay}sec to begin checking for despawns...");
        yield return Wait.Seconds(cullDelay);
        // The total can stay above the threshold while everything is handed out; the task then
        // keeps checking once per cullDelay.
        while (totalCount > cullAbove)
        {
            CullPass();
            yield return Wait.Seconds(cullDelay);
        }

        Say("CULLING FINISHED! Stopping");
        cullingActive = false;
    }

    // Only waiting instances are culled, oldest first.
    private void CullPass()
    {
        // From 58 with cullAbove 50 and 5 per pass, given enough waiting instances, the first pass
        // leaves 53 and the second stops at 50.
        for (int i = 0; i < cullMaxPerPass && totalCount > cullAbove; i++)
        {
            if (_despawned.Count == 0)
            {
                Say($"CULLING waiting for despawn. Checking again in {cullDelay}sec");
                return;
            }

            SceneObject oldest = _despawned[0];
            _despawned.RemoveAt(0);
            spawnPool!.DestroyInstance(oldest);
            Say($"CULLING to {cullAbove} instances. Now at {totalCount}.");
        }
    }

    private void Say(string message)
    {
        if (logMessages)
        {
            Log.Info($"SpawnPool {spawnPool?.poolName} ({prefab?.Name}): {message}");
        }
    }

    /// <summary>
    /// Not subject to logMessages, so warnings are written even when the pool is silent.
    /// </summary>
    private void Warn(string message) => Log.Warning($"SpawnPool {spawnPool?.poolName} ({prefab?.Name}): {message}");
}
