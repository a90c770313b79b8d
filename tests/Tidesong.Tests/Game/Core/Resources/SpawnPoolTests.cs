/*
 * Checks object pools: how instances are made, handed out, taken back, limited, culled and
 * destroyed. A pool keeps a sub-pool for each template, either configured by the test or made with
 * defaults on the first spawn. Instances carry a component that counts the pool's spawn and
 * despawn calls, and errors are read from the world's log. Timed behaviour is driven by simulated
 * seconds, so tests check shortly before and after the moment something is due.
 */
using System.Numerics;
using Tidesong.Engine.Audio;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.Resources.Pooling;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Resources;

public sealed class SpawnPoolTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Each coin has a child and a counting component. The child lets a test change something below
    /// the root of an instance.
    /// </summary>
    private readonly Template coin = new("Coin", () => new SceneObject("Coin", new SceneObject("Shine")).With<Hooked>());
    private readonly SpawnPool pool;

    public SpawnPoolTests()
    {
        pool = PoolRegistry.Pools.Create("Coins");
        // The pool sits away from the origin, so a test can tell the pool's place from a zero
        // position.
        pool.Owner.Position = new Vector3(10, 20, 0);
    }

    public void Dispose() => world.Dispose();

    private string[] Errors => [.. world.Logs.Where(log => log.Level == LogLevel.Error).Select(log => log.Message)];

    private static Hooked Hooks(SceneObject instance) => instance.Get<Hooked>()!;

    [Fact]
    public void A_first_spawn_makes_a_default_pool_and_hands_out_the_instance_it_made_ahead()
    {
        SceneObject first = pool.Spawn(coin)!;

        Assert.Same(pool, PoolRegistry.Pools["Coins"]);
        Assert.Equal("Coin001", first.Name);
        // A default sub-pool makes one instance ahead. A total of 1 shows that the spawn used it
        // and did not make a second.
        Assert.Equal(1, pool.GetPrefabPool(coin)!.totalCount);
        Assert.Same(pool.Owner, first.Parent);
        // The instance was hidden while it waited, yet no despawn was counted for that.
        Assert.Equal((1, 0), (Hooks(first).Spawns, Hooks(first).Despawns));
    }

    [Fact]
    public void A_despawned_instance_comes_back_oldest_first_at_its_new_place()
    {
        SceneObject a = pool.Spawn(coin)!;
        SceneObject b = pool.Spawn(coin)!;
        // The second coin goes back first, so it has waited longest and is the next one handed
        // out, although it was made later.
        pool.Despawn(b);
        pool.Despawn(a);
        Assert.False(b.IsActive);

        SceneObject again = pool.Spawn(coin, new Vector3(1, 2, 3), Quaternion.Identity)!;

        Assert.Same(b, again);
        Assert.True(again.IsActiveInScene);
        Assert.Equal(new Vector3(1, 2, 3), again.Position);
        Assert.Equal((2, 1), (Hooks(b).Spawns, Hooks(b).Despawns));
        // Enumerating a pool yields its spawned instances and leaves out those that wait.
        Assert.Equal([b], pool);
    }

    [Fact]
    public void A_new_instance_spawned_at_the_origin_takes_the_pool_object_s_place()
    {
        // With nothing made ahead, the spawn itself has to make the instance, which is the case
        // where the pool's place is used.
        pool.CreatePrefabPool(new PrefabPool(coin) { preloadAmount = 0 });

        Assert.Equal(new Vector3(10, 20, 0), pool.Spawn(coin)!.Position);
        // Any position other than zero is taken as a world position, without adding the pool's
        // own.
        Assert.Equal(new Vector3(1, 0, 0), pool.Spawn(coin, Vector3.UnitX, Quaternion.Identity)!.Position);
    }

    [Fact]
    public void Preloading_makes_hidden_numbered_instances_without_despawn_hooks()
    {
        pool.CreatePrefabPool(new PrefabPool(coin) { preloadAmount = 5 });

        SceneObject[] made = [.. pool.Owner.Children];

        Assert.Equal(["Coin001", "Coin002", "Coin003", "Coin004", "Coin005"], made.Select(instance => instance.Name));
        Assert.All(made, instance => Assert.Equal((false, 0), (instance.IsActive, Hooks(instance).Despawns)));
        // Instances made ahead wait as despawned, so the pool counts none of them as spawned.
        Assert.Empty(pool);
        // A template can have only one sub-pool in a pool, so a second one for the same coin is
        // rejected.
        Assert.Throws<InvalidOperationException>(() => pool.CreatePrefabPool(new PrefabPool(coin)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_its_limit_a_pool_refuses_or_takes_back_the_oldest(bool fifo)
    {
        pool.CreatePrefabPool(new PrefabPool(coin) { limitInstances = true, limitAmount = 3, limitFIFO = fifo });
        SceneObject[] three = [.. Enumerable.Range(0, 3).Select(_ => pool.Spawn(coin)!)];

        SceneObject? fourth = pool.Spawn(coin);

        // All three instances are out. Without limitFIFO the spawn answers null; with it the
        // oldest is despawned, which its hook counts, and handed out again, so the total stays 3.
        Assert.Equal(fifo ? three[0] : null, fourth);
        Assert.Equal(fifo ? 1 : 0, Hooks(three[0]).Despawns);
        Assert.Equal(3, pool.GetPrefabPool(coin)!.totalCount);
    }

    [Fact]
    public void Culling_destroys_waiting_instances_five_a_minute_down_to_its_threshold()
    {
        // Only the switch is set here; the threshold of 50, the batch of five and the minute
        // between batches are the defaults.
        pool.CreatePrefabPool(new PrefabPool(coin) { cullDespawned = true });
        SceneObject[] all = [.. Enumerable.Range(0, 60).Select(_ => pool.Spawn(coin)!)];
        // Twenty coins wait and forty stay out. The total covers both, so culling starts from 60
        // and not from 20.
        foreach (SceneObject instance in all.Take(20))
        {
            pool.Despawn(instance);
        }

        PrefabPool coins = pool.GetPrefabPool(coin)!;
        int[] counts = [.. Enumerable.Range(0, 3).Select(_ =>
        {
            // The extra tenth carries each run just past a culling moment. The counts go 60, 55,
            // 50 and then stay at the threshold, although ten coins still wait.
            world.Run(60.1f);
            return coins.totalCount;
        })];

        Assert.Equal([55, 50, 50], counts);
        // The ten that had waited longest were destroyed, and the rest keep their order.
        Assert.Equal(all.Skip(10).Take(10), coins.despawned);
        Assert.All(all.Take(10), instance => Assert.False(instance.IsAlive));
        Assert.Equal(40, pool.Count);
    }

    [Fact]
    public void What_the_pool_added_goes_at_despawn_and_what_it_did_not_add_spoils_the_instance()
    {
        SceneObject first = pool.Spawn(coin)!;
        // Adding through AddComponentEx lets the pool know of the tween, so the despawn can remove
        // it and the coin goes back as its template made it.
        ScaleTween pulse = first.Find("Shine")!.AddComponentEx<ScaleTween>();
        pool.Despawn(first);
        Assert.False(pulse.IsAlive);

        SceneObject again = pool.Spawn(coin)!;
        Assert.Same(first, again);
        // This component came from the template, so the pool cannot restore it. The despawn then
        // destroys the coin instead of keeping an incomplete one for reuse.
        Hooks(again).DestroyComponentEx();
        world.Step();
        pool.Despawn(again);

        Assert.False(again.IsAlive);
        Assert.Equal(0, pool.GetPrefabPool(coin)!.totalCount);
        Assert.NotSame(again, pool.Spawn(coin));
    }

    [Fact]
    public void Despawning_twice_or_a_stranger_is_an_error_that_changes_nothing()
    {
        SceneObject instance = pool.Spawn(coin)!;
        pool.Despawn(instance);
        pool.Despawn(instance);
        // The pool never handed out this object, so it only logs an error and leaves the object
        // alone.
        pool.Despawn(new SceneObject("Stranger"));

        Assert.Equal(
            ["SpawnPool Coins: Coin001 has already been despawned. You cannot despawn something more than once!",
             "SpawnPool Coins: Stranger not found in SpawnPool"],
            Errors);
        // The second despawn stopped before the hooks, so one call is counted.
        Assert.Equal(1, Hooks(instance).Despawns);
    }

    [Fact]
    public void A_timed_despawn_waits_unless_someone_else_despawns_first()
    {
        SceneObject a = pool.Spawn(coin)!;
        SceneObject b = pool.Spawn(coin)!;
        pool.Despawn(a, 0.5f);
        pool.Despawn(b, 0.5f);
        // The timer for this coin is still running. When it ends it has to notice that the coin is
        // already back, or a second despawn would log an error.
        pool.Despawn(b);

        world.Run(0.4f);
        Assert.True(a.IsActive);
        // The two runs make 0.6 s, so both timers have passed by now.
        world.Run(0.2f);

        Assert.False(a.IsActive);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_pool_goes_with_its_object_and_takes_its_instances_along()
    {
        SceneObject waiting = pool.Spawn(coin)!;
        pool.Despawn(waiting);
        // This coin hangs under another object, so destroying the pool's object does not reach it
        // through the hierarchy; the pool has to destroy it itself.
        SceneObject elsewhere = pool.Spawn(coin, new SceneObject("Shelf"))!;

        Assert.True(PoolRegistry.Pools.Destroy("Coins"));
        // The checks below come after a frame, once the destruction has been carried out.
        world.Step();

        Assert.False(PoolRegistry.Pools.ContainsKey("Coins"));
        Assert.False(waiting.IsAlive);
        Assert.False(elsewhere.IsAlive);
        // The name is free again once the pool is gone. While it is in use, the next call gets
        // null.
        Assert.NotNull(PoolRegistry.Pools.Create("Coins", new SceneObject("Again")));
        Assert.Null(PoolRegistry.Pools.Create("Coins", new SceneObject("Twice")));
    }

    [Fact]
    public void A_rectangle_keeps_its_layout_in_and_out_of_the_pool()
    {
        var badge = new Template("Badge", () => new Widget("Badge") { AnchoredPosition = new Vector2(30, 40), Size = new Vector2(64, 64) });
        // The panel has a place and size of its own, so a badge that kept its world placement on
        // changing parents would show different anchored values.
        var panel = new Widget("Panel") { AnchoredPosition = new Vector2(200, 100), Size = new Vector2(400, 300) };

        var spawned = (Widget)pool.Spawn(badge, panel)!;
        Assert.Equal(new Vector2(30, 40), spawned.AnchoredPosition);
        // The second argument names the parent to move to, which makes the badge change parents
        // once more on its way back.
        pool.Despawn(spawned, pool.Owner);

        Assert.Same(pool.Owner, spawned.Parent);
        Assert.Equal((new Vector2(30, 40), new Vector2(64, 64)), (spawned.AnchoredPosition, spawned.Size));
    }

    [Fact]
    public void A_pool_set_up_with_its_object_readies_its_templates_as_it_is_created_and_skips_one_without()
    {
        var configured = new PrefabPool { prefab = coin, preloadAmount = 2 };

        // The options are set in the callback of Add, before the pool gets ready, so the templates
        // are prepared as part of its creation. The pool takes its name from the object without
        // the ending Pool: ChestsPool becomes Chests, as the warning below shows.
        SpawnPool chests = new SceneObject("ChestsPool").Add<SpawnPool>(chests => chests._perPrefabPoolOptions = [configured, new PrefabPool()]);

        Assert.Same(configured, chests.GetPrefabPool(coin));
        // Only prefab was set above; the pool fills in prefabGO from it.
        Assert.Same(coin, configured.prefabGO);
        Assert.Equal(2, configured.despawned.Count);
        Assert.Contains(world.Logs, log => log.Message == "Initialization Warning: Pool 'Chests' contains a PrefabPool with no prefab reference. Skipping.");
    }

    [Fact]
    public void A_template_pool_without_its_template_is_an_error_each_time_the_pool_looks_through_its_templates()
    {
        // The pool accepts a sub-pool without a template, and each later search has to step over
        // it.
        pool.CreatePrefabPool(new PrefabPool());
        pool.CreatePrefabPool(new PrefabPool(coin) { preloadAmount = 0 });
        // Clearing the log leaves only the errors of the two searches that follow.
        world.Logs.Clear();

        PrefabPool? found = pool.GetPrefabPool(coin);
        // Hands the pool an object it did not make, matched to its template by name. With despawn
        // set it joins the waiting instances, and this search words its error differently.
        pool.Add(new SceneObject("Stray"), "Coin", despawn: true, parent: false);

        Assert.Same(coin, found?.prefabGO);
        Assert.Single(found!.despawned);
        Assert.Equal(["SpawnPool Coins: PrefabPool.prefabGO is null", "Unexpected Error: PrefabPool.prefabGO is null"], Errors);
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, true, false)]
    public void A_template_logs_when_its_pool_or_its_own_switch_is_on_unless_silenced(bool poolSwitch, bool ownSwitch, bool silent, bool logs)
    {
        pool.logMessages = poolSwitch;
        var prefabPool = new PrefabPool(coin) { _logMessages = ownSwitch, preloadAmount = 0 };
        pool.CreatePrefabPool(prefabPool);
        prefabPool.forceLoggingSilent = silent;

        // Either switch turns logging on and the silence flag overrules both, so the result is
        // (poolSwitch or ownSwitch) and not silent.
        Assert.Equal(logs, prefabPool.logMessages);
    }

    [Fact]
    public void A_template_without_a_pool_follows_its_own_switch() =>
        Assert.Equal((true, false), (new PrefabPool(coin) { _logMessages = true }.logMessages, new PrefabPool(coin).logMessages));

    [Fact]
    public void A_sound_goes_back_to_its_pool_when_it_has_played()
    {
        // A quarter of the sample rate makes a clip of 0.25 s, which is still playing at 0.2 s and
        // over by 0.4 s.
        AudioClip chime = new("chime", new Waveform(new short[Mixer.SampleRate / 4]));
        var sound = new Template("Bell", () =>
        {
            var bell = new SceneObject("Bell");
            bell.Add(new AudioSource { Clip = chime });
            return bell;
        });

        // The pool hands back the audio source already playing; its owner is the instance that the
        // pool keeps track of.
        AudioSource source = pool.SpawnAudio(sound, Vector3.Zero, Quaternion.Identity)!;
        Assert.True(source.IsPlaying);
        world.Run(0.2f);
        Assert.True(pool.IsSpawned(source.Owner));
        world.Run(0.2f);

        Assert.False(pool.IsSpawned(source.Owner));
        Assert.False(source.Owner.IsActive);
    }

    /// <summary>
    /// Counts the pool's calls on the instance that carries it. The counts are not reset on reuse,
    /// so a coin spawned, despawned and spawned again reads 2 and 1.
    /// </summary>
    private sealed class Hooked : Component, IOnPoolSpawn, IOnPoolDespawn
    {
        public int Spawns { get; private set; }

        public int Despawns { get; private set; }

        public void OnPoolSpawn() => Spawns++;

        public void OnPoolDespawn() => Despawns++;
    }
}
