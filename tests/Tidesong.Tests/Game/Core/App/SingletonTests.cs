/*
 * Checks how component singletons come into being and how the application state relay passes on
 * focus and pause. A small private component counts its initialisations, which shows whether an
 * instance was made or adopted and that it was set up once.
 */
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.App;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.App;

public sealed class SingletonTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_component_singleton_is_made_on_first_use_or_adopted_from_the_scene()
    {
        Tally made = Tally.Instance;
        Assert.Equal(("[Singleton]Tally", 1), (made.Owner.Name, made.Inits));

        Tally spare = new SceneObject("Spare").Add<Tally>();
        // With the first instance gone, the next access finds the spare in the scene and adopts it
        // instead of making another object.
        made.Owner.DestroyNow();

        Assert.Same(spare, Tally.Instance);
        Assert.Equal(1, spare.Inits);
    }

    [Fact]
    public void Focus_and_pause_reach_whoever_listens_and_the_relay_outlives_scene_loads()
    {
        List<string> heard = [];
        ApplicationStateChecker checker = ApplicationStateChecker.Instance;
        checker.funcOnAppPauseChange += paused => heard.Add($"pause {paused}");
        checker.funcOnAppFocusChange += focused => heard.Add($"focus {focused}");

        // Pausing also takes the focus away, and focus changes are heard first in both directions.
        world.World.SetPaused(true);
        world.World.SetPaused(false);
        world.Step();

        Assert.Equal(["focus False", "pause True", "focus True", "pause False"], heard);
        Assert.Equal((true, false), (checker.isFocus, checker.isPause));
        // Loading replaces the scene's objects, so a relay that belonged to the scene would be
        // gone afterwards.
        world.World.Scene.Load(BlankScene());
        Assert.True(checker.IsAlive);
    }

    private string BlankScene()
    {
        // The template must be registered under its path before the scene can be loaded by it.
        world.World.Resources.AddTemplate("Scenes/Blank", () => new SceneObject("Blank"));
        return "Scenes/Blank";
    }

    private sealed class Tally : InnerMonoSingleton<Tally>
    {
        public int Inits { get; private set; }

        protected override void InitSingleton() => Inits++;
    }
}
