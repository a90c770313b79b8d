/*
 * Builds the settlement window in two arrangements from one recipe. Build makes a full screen
 * holding both a won and a lost panel, each created inactive, and stores them in the SettlementUI
 * so that one can be shown once the result is known. Panel fills a Settlement_InfoUI with the
 * texts and buttons that take the level's data. The screen also carries a touch mask and the
 * animation of the power that a lost play costs. The screen helpers FullScreen and At come from
 * StartWindows.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Screens.Settlement;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.StartWindows;

namespace Tidesong.Content.Screens;

/// <summary>
/// The two layouts of the settlement. Both show the level, the piece and the score on a card under a medallion; the
/// first stacks the ways on under the card, the second sets them in one row.
/// </summary>
public static class SettlementWindows
{
    public static SceneObject LayoutA() => Build(inRow: false);

    public static SceneObject LayoutB() => Build(inRow: true);

    private static SceneObject Build(bool inRow) => Window<SettlementUI>(ui =>
    {
        var screen = FullScreen("Settlement");
        ui.winInfo = Panel(screen, won: true, inRow);
        ui.failInfo = Panel(screen, won: false, inRow);
        // The cost hangs on the lost panel, so it can only be seen while that panel is active.
        ui.costPowerAnim = PowerCost(ui.failInfo.Widget);
        var mask = new Widget("InputMask");
        mask.SetParent(screen);
        mask.FillParent();
        // The image is fully transparent: once the mask is switched on, it covers the screen
        // without changing the look of it.
        mask.Add<RawImage>(image => image.Color = Color.Clear);
        mask.SetActive(false);
        ui.inputMask = mask;
        return screen;
    }, backdrop: HomeArt.Dusk);

    private static Settlement_InfoUI Panel(Widget screen, bool won, bool inRow)
    {
        var panel = new Widget(won ? "WinPanel" : "FailPanel");
        panel.SetParent(screen);
        panel.FillParent();
        Settlement_InfoUI info = panel.Add<Settlement_InfoUI>();

        Widget title = Column(
            Label(TextStyle.OverScene, text: "", width: 640).TextInto(out info.levelTxt),
            Label(TextStyle.OverScene, key: won ? "settle_won" : "settle_lost", width: 640));
        info.levelTxt!.FontSize = 60;
        title.Get<VerticalLayout>()!.Spacing = 0;
        At(title, panel, new Vector2(0.5f, 1), new Vector2(0, -150));

        // The space of 70 at the top leaves room for the medallion, which is anchored 190 units
        // above the card (230 against 40) and overlaps its upper part.
        Widget card = Column(
            Space(10, 70),
            Label(TextStyle.Heading, text: "", width: 540).TextInto(out info.musicNameTxt),
            Label(TextStyle.Caption, text: "", width: 540).TextInto(out info.musicianTxt),
            Label(TextStyle.BigNumber, text: "0", width: 540).TextInto(out info.scoreTxt));
        card.Name = "Card";
        card.Get<VerticalLayout>()!.Padding = new Padding(40, 40, 30, 40);
        card.Get<VerticalLayout>()!.Spacing = 8;
        Behind(card, Art.Panel, Palette.Cream);
        At(card, panel, new Vector2(0.5f, 0.5f), new Vector2(0, 40));
        if (!won)
        {
            info.scoreTxt!.Color = Palette.Violet;
        }

        Widget medal = Icon(won ? HomeArt.Note : HomeArt.PowerMedal, size: inRow ? 170 : 200);
        At(medal, panel, new Vector2(0.5f, 0.5f), new Vector2(0, 230));

        Widget next = TextButton("settle_next", () => { }, ButtonStyle.Main, width: 460);
        Widget home = TextButton("settle_home", () => { }, ButtonStyle.Secondary, width: 220);
        // Without a next level to go to, replay becomes the main action of the lost panel: it
        // takes the main style and the width of 460 that "next" has in the won one.
        Widget replay = TextButton("settle_replay", () => { }, won ? ButtonStyle.Secondary : ButtonStyle.Main, width: won ? 220 : 460);
        (next.Name, home.Name, replay.Name) = ("NextBtn", "HomeBtn", "ReplayBtn");
        (info.nextBtn, info.continueBtn, info.replayBtn) = (won ? next.Get<Button>() : null, home.Get<Button>(), replay.Get<Button>());
        // The lost panel has no way on to the next level, so info.nextBtn is null there and users
        // of the field must expect that. The last arm is the lost panel in one row. In a row the
        // buttons are resized to fit beside each other: the won one takes 190 + 190 + 240 = 620
        // units before spacing.
        Widget ways = (won, inRow) switch
        {
            (true, false) => Column(next, Row(home, replay)),
            (true, true) => Row(Resized(home, 190), Resized(replay, 190), Resized(next, 240)),
            (false, false) => Column(replay, home),
            _ => Row(home, Resized(replay, 300)),
        };
        ways.Name = "Ways";
        At(ways, panel, new Vector2(0.5f, 0), new Vector2(0, inRow ? 200 : 260));
        panel.SetActive(false);
        return info;
    }

    /// <summary>
    /// Sets both widths, because a row or column places its children by the layout element's
    /// preferred width while the widget keeps a size of its own. The button must already carry a
    /// LayoutElement. It is changed in place and returned, so the call can stand inside a Row.
    /// </summary>
    private static Widget Resized(Widget button, float width)
    {
        button.SizeDelta = button.SizeDelta with { X = width };
        button.Get<LayoutElement>()!.PreferredWidth = width;
        return button;
    }

    // One power rises off the card and fades as the lost play pays for itself.
    private static ScriptAnimBase PowerCost(Widget panel)
    {
        Widget cost = Row(Icon(Art.Power, size: 72), Label(TextStyle.OverScene, text: "-1", width: 90));
        cost.Name = "PowerCost";
        At(cost, panel, new Vector2(0.5f, 0.5f), new Vector2(230, 230));
        cost.SetActive(false);
        // The tween sits on the widget it moves and lifts it by 100 units, from y 210 to y 310,
        // over a duration of 0.8. The widget starts inactive, so nothing shows until the cost is
        // played.
        return cost.Add<AnchoredPositionTween>(tween =>
        {
            (tween.target, tween.from, tween.to, tween.duration) = (cost, new Vector2(230, 210), new Vector2(230, 310), 0.8f);
        });
    }
}
