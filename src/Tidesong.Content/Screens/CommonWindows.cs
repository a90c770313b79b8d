using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Screens.Common;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.StartWindows;

namespace Tidesong.Content.Screens;

/// <summary>The toast, the message box, the tutorial pointer and its frame, and the letterbox bars.</summary>
public static class CommonWindows
{
    private const float BarHeight = 200;
    private const int ToastOrder = 800;

    // Units from the top of the screen to the middle of the toast.
    private const float ToastDrop = 160;

    public static SceneObject Toast() => Window<MessageTipsUI>(ui =>
    {
        // Over every window, even one opened after it, and under the loading bar and the fades.
        ui.Owner.Get<Canvas>()!.SortingOrder = ToastOrder;
        var screen = FullScreen("Toast");
        Widget line = Label(TextStyle.Heading, text: "", width: 560);
        Text tips = line.Get<Text>()!;
        tips.Color = Palette.White;
        // A long line breaks in two rather than shrinking past what a player reads at a glance.
        tips.Wrap = true;
        Widget pill = Row(line);
        pill.Name = "Pill";
        pill.Get<HorizontalLayout>()!.Padding = new Padding(40, 40, 18, 18);
        ui.m_Back = Behind(pill, Art.Pill, Palette.Ink.WithAlpha(0.85f));
        ui.m_Tips = tips;
        foreach (Graphic graphic in pill.GetAllInChildren<Graphic>(includeInactive: true))
        {
            graphic.CatchesTouches = false;
        }

        // Along the top, under the currency bar, where only titles and the score lie: lower down it would hide the
        // buttons of the window it tells about, the settlement's replay, or the start tile and the tiles to tap next.
        At(pill, screen, new Vector2(0.5f, 1), new Vector2(0, -ToastDrop));
        return screen;
    }, modal: false);

    public static SceneObject MessageBox() => Window<MessageBoxUI>(ui => Dialog(
        title: "message_title",
        onClose: null,
        Label(TextStyle.Body, text: "", width: 540).TextInto(out ui.messageTxt),
        TextButton("kit_ok", ui.OnOKClick, width: 320)));

    public static SceneObject Guide() => Window<GuideUI>(_ => FullScreen("Guide"), modal: false);

    /// <summary>
    /// The pointer of a tutorial step: a gold ring over the button pointed at, the step's text beside it, and a veil
    /// that keeps every other tap away. A press on the ring is the press on the button.
    /// </summary>
    public static SceneObject GuideFrame()
    {
        var frame = new Widget("GuideFrame");
        var veil = new Widget("Veil") { SizeDelta = new Vector2(4000) };
        veil.SetParent(frame);
        veil.Add<RawImage>(image => image.Color = Palette.Ink.WithAlpha(0.35f));
        Widget ring = RoundButton("Ring", HomeArt.Ring, 190, () => { });
        ring.SetParent(frame);
        ring.Add<ScaleTween>(tween => (tween.from, tween.to, tween.duration, tween.loop, tween.pingPang, tween.autoStart) = (Vector3.One, new Vector3(1.12f), 0.6f, true, true, true));
        Widget bubble = Row(Label(TextStyle.Heading, text: "", width: 460));
        bubble.Name = "Bubble";
        bubble.Get<HorizontalLayout>()!.Padding = new Padding(24, 24, 22, 22);
        Behind(bubble, Art.Panel, Palette.Cream);
        bubble.SetParent(frame);
        // Just clear of the ring at the top of its pulse.
        bubble.AnchoredPosition = new Vector2(0, 170);
        return frame;
    }

    public static SceneObject Cinema() => Window<CinemaUI>(ui =>
    {
        var screen = FullScreen("Letterbox");
        ui.topImg = Bar(screen, top: true);
        ui.buttomImg = Bar(screen, top: false);
        return screen;
    }, modal: false);

    private static AnchoredPositionTween Bar(Widget screen, bool top)
    {
        var bar = new Widget(top ? "Top" : "Bottom")
        {
            AnchorMin = new Vector2(0, top ? 1 : 0),
            AnchorMax = new Vector2(1, top ? 1 : 0),
            Pivot = new Vector2(0.5f, top ? 1 : 0),
            SizeDelta = new Vector2(0, BarHeight),
        };
        bar.SetParent(screen);
        bar.Add<Image>(image => (image.Sprite, image.Color, image.CatchesTouches) = (Art.Sprite(HomeArt.Bar), Palette.Ink, false));
        return bar.Add<AnchoredPositionTween>(tween => (tween.target, tween.duration, tween.curve) = (bar, 0.6f, Tidesong.Engine.Animation.Curve.EaseInOut));
    }
}
