/*
 * Drives the window manager of a running TestGame and checks the order in which windows are told
 * of opening, broadcasts and closing. The probe windows write to one shared list, so a single
 * comparison covers the order across windows. Closing has two stages: the manager's Close gives
 * the notices at once, while the window's own Close runs when its object goes in a later step.
 * Tests therefore call Step before they look at what is left.
 */
using System.Numerics;
using Tidesong.Engine.Input;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.UI;

public sealed class UIMgrTests : IDisposable
{
    private readonly List<string> log = [];
    private readonly TestGame game;

    public UIMgrTests()
    {
        // AddWindows hands the log to the windows, which works because field initializers run
        // before this constructor body.
        game = new TestGame(AddWindows);

        // The windows under test start from an empty list, without the start window that every boot opens.
        game.UI.Close(GameMain.StartWindow);
        game.Step();
    }

    /// <summary>
    /// The parameter hides the field of the same name, which is not assigned until the TestGame
    /// constructor has returned.
    /// </summary>
    private void AddWindows(TestGame game)
    {
        foreach (string name in (string[])["Shop", "Bag", "Toast"])
        {
            game.AddWindow<ProbeWindow>(name, (window, root) =>
            {
                window.Log = log;
                // Toast is the one window here that refuses the back key, so the tests can show
                // that it is skipped.
                window.isKeyClose = name != "Toast";
                root.Add(new Canvas());
            });
        }

        // A screen canvas places its own root, so the window that is moved about has none.
        game.AddWindow<ProbeWindow>("Card", (window, _) => window.Log = log);

        game.AddWindow<BrokenWindow>("Broken");
        // This template has no UIObject on it, so there is no window for Open to return.
        game.World.Resources.AddTemplate("UI/Bare", () => new Widget("Bare"));
    }

    public void Dispose() => game.Dispose();

    private ProbeWindow Open(string name, object? param = null, SceneObject? parent = null) =>
        (ProbeWindow)game.UI.Open(name, param, parent)!;

    [Fact]
    public void A_window_opens_by_name_with_its_parameter_and_the_window_camera()
    {
        ProbeWindow shop = Open("Shop", 7);

        Assert.Equal(7, shop.Param);
        Assert.True(game.IsOpen("Shop"));
        Assert.Same(game.Main.uiCamera, shop.Canvas!.Camera);
        Assert.Same(shop, game.UI.FindUIObject<ProbeWindow>("Shop"));
        game.Step(2);
        Assert.Equal(2, shop.Updates);
    }

    [Fact]
    public void Opening_an_open_window_only_moves_and_shows_it_and_drops_the_new_parameter()
    {
        ProbeWindow card = Open("Card", 1);
        var holder = new SceneObject("Holder") { LocalPosition = new Vector3(50, 80, 0) };
        // Both the card and its new parent are away from zero, so a position of zero afterwards
        // can only come from a reset.
        card.Owner.LocalPosition = new Vector3(5, 5, 0);
        game.UI.SetUIShow("Card", false);

        Assert.Same(card, Open("Card", 2, holder));

        // There is no second "Card open", so OnOpen did not run again and the parameter 2 never
        // arrived. Hiding the card through SetUIShow left no entry; the "show True" comes from the
        // second Open.
        Assert.Equal(["Card open", "Card show True"], log);
        Assert.Equal(1, card.Param);
        Assert.Same(holder, card.Owner.Parent);
        Assert.Equal(Vector3.Zero, card.Owner.LocalPosition);
        Assert.True(card.Owner.IsActive);
    }

    [Fact]
    public void Each_way_of_closing_runs_the_close_work_and_both_notices_exactly_once()
    {
        ProbeWindow shop = Open("Shop");
        Open("Bag");
        Open("Toast");
        log.Clear();

        // Three ways to close: by the window itself, by name through the manager, and by the back
        // key, which takes effect in the step. Only the first runs the window's Close ahead of the
        // notices.
        shop.Close();
        game.UI.Close("Toast");
        game.World.Input.KeyDown(Key.Back);
        game.Step();

        // Closed from outside, a window hears OnClose at once and does its close work as its object goes.
        Assert.Equal(
        [
            "Shop Close", "Shop OnUIClose", "Shop OnClose",
            "Toast OnClose", "Toast OnUIClose",
            "Bag OnClose", "Bag OnUIClose",
            "Toast Close", "Bag Close",
        ], log);
        game.Step();
        Assert.Empty(game.UI.Windows);
    }

    [Fact]
    public void The_back_key_closes_the_earliest_window_that_allows_it_one_a_press()
    {
        Open("Toast");
        Open("Shop");
        Open("Bag");

        game.World.Input.KeyDown(Key.Back);
        game.Step();

        // Toast was opened first but refuses the key, so Shop, the next oldest, goes and Bag
        // stays.
        Assert.Equal([false, true, true], new[] { "Shop", "Bag", "Toast" }.Select(game.IsOpen));
        // The release needs a step of its own, so that the next KeyDown counts as a new press.
        game.World.Input.KeyUp(Key.Back);
        game.Step();
        game.World.Input.KeyDown(Key.Back);
        game.Step();
        Assert.Equal([false, false, true], new[] { "Shop", "Bag", "Toast" }.Select(game.IsOpen));
    }

    [Fact]
    public void A_broadcast_reaches_the_newest_window_first_but_not_one_opened_or_closed_by_a_handler()
    {
        Open("Shop");
        ProbeWindow bag = Open("Bag");
        // Bag is the newest and hears the event first, so it changes the set of windows while the
        // broadcast is still under way.
        bag.React = () =>
        {
            game.UI.Close("Shop");
            Open("Toast");
        };
        log.Clear();

        game.UI.BoradCast(UIEventType.CURRENCY, null);

        // Neither "Shop heard" nor "Toast heard" appears: a window closed on the way is skipped,
        // and one opened on the way has to wait for the next broadcast.
        Assert.Equal(["Bag heard CURRENCY", "Shop OnClose", "Shop OnUIClose", "Toast open"], log);
    }

    [Fact]
    public void A_name_closed_and_opened_again_in_one_frame_is_a_new_window()
    {
        ProbeWindow first = Open("Shop");
        game.UI.Close("Shop");

        ProbeWindow second = Open("Shop");

        Assert.NotSame(first, second);
        // The first window's own Close is not in the log yet, so its object is still waiting to go
        // while the second window is already open under the same name.
        Assert.Equal(["Shop open", "Shop OnClose", "Shop OnUIClose", "Shop open"], log);
        game.Step();
        // When the old object goes, it must not take the new window out of the list along with it.
        Assert.Equal(["Shop"], game.UI.Windows.Select(window => window.Name));
        Assert.True(game.IsOpen("Shop"));
    }

    [Fact]
    public void A_missing_or_bare_template_opens_nothing_and_a_faulty_close_still_closes()
    {
        Assert.Null(game.UI.Open("Nowhere"));
        Assert.Null(game.UI.Open("Bare"));
        Assert.False(game.IsOpen("Bare"));

        game.UI.Open("Broken");
        game.UI.Close("Broken");
        game.Step();

        Assert.False(game.IsOpen("Broken"));
        Assert.DoesNotContain(game.UI.Windows, window => window.Name == "Broken");
    }

    private sealed class BrokenWindow : UIObject
    {
        /// <summary>
        /// Throws in the middle of the manager's closing work, which must still finish and take the
        /// window off the list.
        /// </summary>
        public override void OnClose() => throw new InvalidOperationException("broken on purpose");
    }
}
