/*
 * Checks reference counting for loaded resources at two levels: the loader, which keeps one record
 * for each path, and resource sets, which hold references for what they hand out. Tests request a
 * small text or an object template, step the game so that waiting loads can end, and then look up
 * the record. A record that can no longer be found means its last reference was given back.
 */
using System.Numerics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.Resources;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Resources;

public sealed class ResourceLoadingTests : IDisposable
{
    private const string Note = "Test/Note";
    private const string Buoy = "Test/Buoy";

    /// <summary>
    /// Both resources are registered while the game is being set up, so tests can load them by path
    /// straight away.
    /// </summary>
    private readonly TestGame game = new(game =>
    {
        game.World.Resources.Add(Note, new TextResource("ahoy"));
        game.World.Resources.AddTemplate(Buoy, () => new SceneObject("Buoy")
        {
            LocalPosition = new Vector3(3, 4, 0),
            LocalScale = new Vector3(2, 2, 2),
        });
    });

    /// <summary>
    /// Logging has to be on for the test that expects no warnings; with it off, that check would
    /// pass whatever happened.
    /// </summary>
    public ResourceLoadingTests() => Log.Enabled = true;

    public void Dispose() => game.Dispose();

    private static ResLoadMgr Loader => ResLoadMgr.singleton;

    [Fact]
    public void Waiting_loads_of_one_path_share_a_record_and_hear_of_its_end_in_order()
    {
        List<string> heard = [];
        BaseLoadInfo first = Loader.ResourceLoadAsync(Note, _ => heard.Add("first"));
        BaseLoadInfo second = Loader.ResourceLoadAsync(Note, _ => heard.Add("second"));
        // The second request joins the waiting record instead of starting another load, and still
        // adds a reference of its own, hence the count of 2 below.
        Assert.Same(first, second);
        Assert.Equal(BaseLoadInfo.LoadState.Loding, first.LoadedState);

        game.Step(2);

        Assert.Equal(["first", "second"], heard);
        Assert.Equal((BaseLoadInfo.LoadState.Loded, 2), (first.LoadedState, first.RefCount));
        // The record is already loaded, so the callback runs inside the call and no step is
        // needed.
        Loader.ResourceLoadAsync(Note, _ => heard.Add("at once"));
        Assert.Equal("at once", heard[^1]);
    }

    [Fact]
    public void A_load_in_the_middle_of_a_waiting_one_finishes_it_and_the_waiters_still_hear()
    {
        bool heard = false;
        Loader.ResourceLoadAsync(Note, _ => heard = true);

        // This load does not wait for a frame; it completes the pending record at once.
        BaseLoadInfo now = Loader.ResourceLoad(Note)!;

        Assert.Equal(BaseLoadInfo.LoadState.Loded, now.LoadedState);
        Assert.Equal("ahoy", ((TextResource)now.GetResObject()!).Text);
        game.Step(2);
        Assert.True(heard);
    }

    [Fact]
    public void A_record_leaves_with_its_last_reference_and_a_missing_path_leaves_none()
    {
        BaseLoadInfo record = Loader.ResourceLoad(Note)!;
        Loader.ResourceLoad(Note);

        // Two loads made two references. The first unload only lowers the count and answers false;
        // the second removes the record and answers true.
        Assert.False(Loader.UnLoadResource(Note));
        Assert.True(Loader.UnLoadResource(Note));
        Assert.Null(Loader.FindLoadInfo(Note));
        // A path loaded again after its record has left gets a fresh one.
        Assert.NotSame(record, Loader.ResourceLoad(Note));
        Assert.Null(Loader.ResourceLoad("Test/Nowhere"));
        Assert.Null(Loader.FindLoadInfo("Test/Nowhere"));

        Loader.ClearAllResource();
        Assert.Null(Loader.FindLoadInfo(Note));
        Assert.Null(record.GetResObject());
    }

    [Fact]
    public void A_set_holds_one_reference_a_path_and_one_an_instance()
    {
        var set = new ResourceSet();
        for (int i = 0; i < 3; i++)
        {
            // Repeated requests for a resource cost the set a single reference, while each
            // instance below costs one: three and ten calls give counts of 1 and 10.
            Assert.Equal("ahoy", ((TextResource)set.AddResource(Note)!).Text);
        }

        SceneObject[] buoys = [.. Enumerable.Range(0, 10).Select(_ => set.AddGameInstance(Buoy)!)];
        Assert.Equal((1, 10), (Loader.FindLoadInfo(Note)!.RefCount, Loader.FindLoadInfo(Buoy)!.RefCount));

        foreach (SceneObject buoy in buoys.SkipLast(1))
        {
            Assert.True(set.DeleteInstance(buoy, immedia: true));
        }

        Assert.Equal(1, Loader.FindLoadInfo(Buoy)!.RefCount);
        // Without immedia the object lives until the next step, but its reference is returned
        // before that, so the record can already be gone while the buoy is alive.
        set.DeleteInstance(buoys[^1], immedia: false);
        set.ClearAllInstanceAndResource();

        Assert.Null(Loader.FindLoadInfo(Buoy));
        Assert.Null(Loader.FindLoadInfo(Note));
        Assert.True(buoys[^1].IsAlive);
        game.Step();
        Assert.False(buoys[^1].IsAlive);
    }

    [Fact]
    public void A_child_instance_sits_under_its_parent_as_its_template_placed_it()
    {
        // The parent is moved and scaled so that keeping the buoy's world placement would change
        // its local values, and the comparison below would fail.
        var parent = new SceneObject("Dock") { LocalPosition = new Vector3(100, 0, 0), LocalScale = new Vector3(5, 5, 5) };

        SceneObject buoy = ResourceMgr.singleton.AddGameInstanceAsSubObject(Buoy, parent)!;

        Assert.Equal((new Vector3(3, 4, 0), new Vector3(2, 2, 2)), (buoy.LocalPosition, buoy.LocalScale));
        Assert.Same(parent, buoy.Parent);
    }

    [Fact]
    public void After_a_clear_the_set_still_loads_and_deleting_what_it_released_is_quiet()
    {
        SceneObject buoy = ResourceMgr.singleton.AddGameInstance(Buoy)!;
        // Clearing empties the set but leaves it usable, unlike Destroy, after which a set loads
        // nothing.
        ResourceMgr.singleton.ClearAllInstanceAndResource();
        game.Step();

        // The clear has already released this buoy, so the answer is false, and no warning or
        // error may be logged.
        Assert.False(ResourceMgr.singleton.DeleteInstance(buoy, immedia: false));
        Assert.NotNull(ResourceMgr.singleton.AddGameInstance(Buoy));
        Assert.DoesNotContain(game.Logs, log => log.Level != LogLevel.Info);
    }

    [Fact]
    public void A_set_destroyed_while_an_instance_loads_makes_none_and_gives_its_reference_back()
    {
        var set = new ResourceSet();
        bool made = false;
        set.AddInstanceAsync(Buoy, _ => made = true);

        set.Destroy();
        // Two steps let the pending load end, so the set has had its chance to make the instance
        // and has to give the reference back instead.
        game.Step(2);

        Assert.False(made);
        Assert.Null(Loader.FindLoadInfo(Buoy));
        Assert.Null(set.AddResource(Note));
    }
}
