/*
 * Follows scene objects and components from creation to destruction, including templates, scene
 * loads and faults. Most tests attach a Journal that writes into the shared journal field, step
 * the world and compare the entries, while others query the scene or the atmosphere directly. Some
 * notifications come at once, such as enable and disable on switching, while others wait for a
 * Step, so the place of each Step matters.
 */
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Harness;

namespace Tidesong.Tests.Engine.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> journal = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_component_is_created_enabled_and_given_its_first_frame_before_its_frames()
    {
        var hero = new SceneObject("hero");
        hero.Add<Journal>(j => j.Entries = journal);
        // Creation and enabling happen inside Add, before any step, and the set-up callback has
        // already supplied the list.
        Assert.Equal(["create", "enable"], journal);

        world.Step(2);

        // Two steps give "first" only once, ahead of the first "frame".
        Assert.Equal(["create", "enable", "first", "frame", "late", "frame", "late"], journal);
    }

    [Fact]
    public void On_an_inactive_object_nothing_is_heard_until_it_is_switched_on()
    {
        var hidden = new SceneObject("hidden");
        // The object must be inactive before the component is added; otherwise Add would create
        // and enable it straight away.
        hidden.SetActive(false);
        hidden.Add<Journal>(j => j.Entries = journal);
        world.Step();
        Assert.Empty(journal);

        hidden.SetActive(true);
        world.Step();
        // Switching off is heard at once, without another step, and is not followed by a destroy
        // entry.
        hidden.SetActive(false);

        Assert.Equal(["create", "enable", "first", "frame", "late", "disable"], journal);
    }

    [Fact]
    public void A_template_wires_every_field_before_any_component_is_created()
    {
        world.World.Resources.AddTemplate("Test/Pair", () =>
        {
            var root = new SceneObject("root", new SceneObject("child"));
            var first = root.Add<Pointing>();
            // Other is assigned only after Add has returned. If a template created its components
            // inside Add, as happens outside one, the root's OnCreate would still find null here.
            first.Other = root.Find("child")!.Add<Pointing>();
            return root;
        });

        SceneObject instance = Assets.Load<Template>("Test/Pair")!.Instantiate();

        Assert.True(instance.Get<Pointing>()!.SawOtherAtCreation);
        // The instance is named after the last part of the template path, not after the "root"
        // given in the factory.
        Assert.Equal("Pair", instance.Name);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_tells_only_what_was_created()
    {
        var doomed = new SceneObject("doomed", new SceneObject("asleep"));
        doomed.Add<Journal>(j => (j.Entries, j.Label) = (journal, "awake"));
        doomed.Find("asleep")!.SetActive(false);
        // Its object is already inactive, so this component is never created. It therefore writes
        // no entry on destruction, yet it ends up no longer alive.
        Journal never = doomed.Find("asleep")!.Add<Journal>(j => (j.Entries, j.Label) = (journal, "asleep"));
        // This step and the clearing after it keep the creation and first-frame entries out of the
        // comparison.
        world.Step();
        journal.Clear();

        doomed.Destroy();
        Assert.True(doomed.IsAlive);
        world.Step();

        Assert.Equal(["awake:frame", "awake:late", "awake:disable", "awake:destroy"], journal);
        Assert.False(doomed.IsAlive);
        Assert.False(never.IsAlive);
    }

    [Fact]
    public void An_object_kept_across_loads_outlives_the_scene_that_made_it()
    {
        world.World.Resources.AddTemplate("Scenes/A", () => new SceneObject("a-root", new SceneObject("manager")));
        world.World.Resources.AddTemplate("Scenes/B", () => new SceneObject("b-root"));
        world.World.Scene.Load("Scenes/A");
        SceneObject manager = world.World.Scene.Find("manager")!;
        // This takes the manager out from under the root of scene A, which would otherwise take it
        // along when it is destroyed.
        manager.KeepAcrossLoads();

        var loading = world.World.Scene.LoadAsync("Scenes/B");
        // The load has only been requested, so the old scene is still there until the step carries
        // it out. Scene roots are found by the last part of their path, "A" rather than "a-root".
        Assert.NotNull(world.World.Scene.Find("A"));
        world.Step();

        Assert.True(loading.IsDone);
        Assert.Null(world.World.Scene.Find("A"));
        Assert.NotNull(world.World.Scene.Find("B"));
        Assert.Same(manager, world.World.Scene.Find("manager"));
        Assert.Equal("Scenes/B", world.World.Scene.CurrentScene);
    }

    [Fact]
    public void A_scene_brings_its_own_fog_and_lightmaps_and_the_next_scene_starts_without_them()
    {
        Atmosphere atmosphere = world.World.Graphics.Atmosphere;
        world.World.Resources.AddTemplate("Scenes/Harbour", () =>
        {
            // Fog and lightmaps are set while the factory runs, and they are still there after
            // Load. The old scene's atmosphere must therefore be cleared before the new factory is
            // called, not after.
            atmosphere.Fog = new Fog(Color.White, 10, 50);
            atmosphere.Lightmaps.Add(new Lightmap(null, null));
            return new SceneObject("harbour");
        });
        world.World.Resources.AddTemplate("Scenes/Battle", () => new SceneObject("battle"));

        world.World.Scene.Load("Scenes/Harbour");
        Assert.NotNull(atmosphere.Fog);
        world.World.Scene.Load("Scenes/Battle");

        Assert.Null(atmosphere.Fog);
        Assert.Empty(atmosphere.Lightmaps);
    }

    [Fact]
    public void A_fault_in_one_component_ends_that_call_only()
    {
        new SceneObject("faulty").Add<Faulty>();
        // This component is added after the faulty one, so its "frame" entry shows that the frame
        // went on past the exception.
        new SceneObject("sound").Add<Journal>(j => j.Entries = journal);

        var faults = world.CatchFaults(() => world.Step());

        Assert.Single(faults);
        Assert.Contains("frame", journal);
    }

    private sealed class Pointing : Component
    {
        public Pointing? Other { get; set; }

        public bool SawOtherAtCreation { get; private set; }

        /// <summary>
        /// The root has no parent, so its result rests on Other alone. The child's Other is never
        /// set, and it passes through having a parent.
        /// </summary>
        protected override void OnCreate() => SawOtherAtCreation = Other is not null || Owner.Parent is not null;
    }

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException("broken on purpose");
    }
}
