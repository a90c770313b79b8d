/*
 * Builds the widget trees of two windows and hands the game's UI objects the pieces they drive.
 * Each method gives Window a callback that receives the UI object, fills its fields while the
 * pieces are made, and returns the finished dialog. The power window wires its clicks straight to
 * methods of the UI object, while the lives window gives its buttons empty handlers and passes on
 * their Button components instead.
 */
using Tidesong.Content.Theme;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Screens.Home;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Screens;

/// <summary>The power window and the lives window.</summary>
public static class PowerWindows
{
    public static SceneObject Power() => Window<BuyPowerUI>(ui =>
    {
        // The countdown and the "full" heading are separate widgets stored in separate fields, so
        // the window can show either without the other.
        Widget countdown = Column(
            Label(TextStyle.Caption, key: "power_next", width: 520),
            Label(TextStyle.Number, text: "00:00", width: 200).TextInto(out ui.powerClockTxt),
            ProgressBar(out ui.powerClockSlider, width: 440));
        countdown.Name = "Countdown";
        Widget full = Label(TextStyle.Heading, key: "power_full", width: 520);
        full.Name = "Full";
        Widget video = VideoButton(ui.OnADClick, key: "power_one", width: 270);
        video.Name = "AdBtn";
        Widget buy = PriceButton(Art.Diamond, ui.OnBuyBtnClick, out Text price, width: 240);
        buy.Name = "BuyBtn";
        (ui.costTxt, ui.cdObj, ui.fullObj, ui.adBtn, ui.buyBtn) = (price, countdown, full, video, buy);
        return Dialog(
            title: "power_title",
            onClose: ui.OnCloseBtnClick,
            Icon(Art.Power, size: 150),
            countdown,
            full,
            Row(video, buy));
    });

    public static SceneObject Lives() => Window<GetLiveUI>(ui =>
    {
        Widget watch = VideoButton(() => { }, key: "lives_watch", width: 260);
        watch.Name = "WatchBtn";
        Widget free = TextButton("lives_free", () => { }, ButtonStyle.Money, width: 260);
        free.Name = "FreeBtn";
        Widget dialog = Dialog(
            title: "lives_title",
            onClose: () => { },
            Row(Icon(Art.Lives, size: 120), Label(TextStyle.BigNumber, text: "0", width: 160).TextInto(out ui.countTxt)),
            Label(TextStyle.Body, key: "lives_hint", width: 540),
            Label(TextStyle.Heading, text: "", width: 540).TextInto(out ui.addCountTxt),
            Row(watch, free));
        (ui.watchBtn, ui.freeBtn) = (watch.Get<Button>(), free.Get<Button>());
        // The dialog makes its own close button, so it has to be looked up by the name "Close".
        // Were that piece renamed, building this window would fail here on a null.
        ui.closeBtn = dialog.Find("Close")!.Get<Button>();
        return dialog;
    });
}
