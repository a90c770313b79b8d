/*
 * A window template is registered under the UI root path, opened by name through the UI manager,
 * read, and closed by a click, all in one test game. The private window type at the end takes the
 * template's label into its field, which is how the test reaches the message text.
 */
using Tidesong.Content.Theme;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using Tidesong.Harness;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Tests.Content.Kit;

public class KitWindowTests
{
    [Fact]
    public void A_window_of_the_kit_opens_by_name_speaks_the_players_language_and_closes_by_its_cross_with_a_click()
    {
        using var game = new TestGame(
            game => game.World.Resources.AddTemplate(UIMgr.UIRootPath + "NoPowerUI", () => Window<NoPowerUI>(ui => Dialog(
                title: "tips_11",
                onClose: ui.Close,
                Icon(Art.Power, size: 160),
                Label(TextStyle.Body, key: "adrequestfail", width: 500).Into(out ui.message)))),
            setup => setup with { AssetsFolder = Repository.Assets });
        game.Step();

        game.UI.Open("NoPowerUI");
        game.Run(Look.PopSeconds);
        var window = (NoPowerUI)game.UI.Find("NoPowerUI")!.Obj!;

        Assert.Equal("Not enough power", window.Canvas!.Owner.GetInChildren<Text>()!.Value);
        Assert.Equal("No video right now. Try again soon", window.message!.Value);
        // Made before the click, so that it is already there when the click sets off "button",
        // which may take up to a second to arrive.
        var listener = new Listener(game.World);
        game.Click("Close");
        game.Step();
        Assert.False(game.IsOpen("NoPowerUI"));
        game.RunUntil(() => listener.Names.Contains("button"), limitSeconds: 1);
    }

    private sealed class NoPowerUI : UIObject
    {
        public Text? message;
    }
}
