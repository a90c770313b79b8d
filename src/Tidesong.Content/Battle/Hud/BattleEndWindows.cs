/*
 * Builds the two windows that close a run. Each method makes its widgets, hands the ones that need
 * driving to the fields of its UI class, and returns the outermost widget. Relive stacks its parts
 * in a dialog, while End places them by hand around the middle of a full screen and is not modal.
 */
using System.Numerics;
using Tidesong.Content.Screens;
using Tidesong.Content.Theme;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Screens.Hud;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.StartWindows;

namespace Tidesong.Content.Battle.Hud;

/// <summary>The windows that end a run: the offer to revive a dead run, and the banner of a won battle.</summary>
public static class BattleEndWindows
{
    public static SceneObject Relive() => Window<BattleReliveUI>(ui =>
    {
        // The buttons are made with empty actions; BattleReliveUI gets hold of them through
        // continueBtn and giveUpBtn.
        Widget revive = VideoButton(() => { }, key: "reliveui_revive", width: 380);
        revive.Name = "ReliveBtn";
        Widget giveUp = TextButton("reliveui_giveup", () => { }, ButtonStyle.Secondary, width: 260);
        giveUp.Name = "GiveUpBtn";
        (ui.continueBtn, ui.giveUpBtn) = (revive.Get<Button>(), giveUp.Get<Button>());
        // Starts by itself and swings between full size and 1.04 without end, taking 0.8 seconds
        // one way.
        ui.giveUpBtnAnim = giveUp.Add<ScaleTween>(tween =>
        {
            (tween.from, tween.to, tween.duration, tween.autoStart, tween.pingPang, tween.loop) =
                (Vector3.One, new Vector3(1.04f), 0.8f, true, true, true);
        });

        Widget heart = Icon(Art.Lives, size: 150);
        Widget left = Label(TextStyle.Body, text: "", width: 540).TextInto(out ui.progressTxt);
        ui.progressTxt!.Color = Palette.InkSoft;
        Widget timer = ProgressBar(out ui.timeSlider, width: 480);
        timer.Name = "Countdown";
        // Shows the countdown full from the start, without raising the slider's change event.
        ui.timeSlider!.SetValueWithoutNotify(1);
        Widget dialog = Dialog(
            title: "reliveui_title",
            onClose: null,
            heart,
            left,
            timer,
            revive,
            giveUp);
        dialog.Name = "Relive";
        return dialog;
    });

    /// <summary>A ribbon over the last frame of the battle while the screen fades to the settlement.</summary>
    public static SceneObject End() => Window<BattleEndUI>(ui =>
    {
        Widget screen = FullScreen("BattleEnd");
        Widget title = Label(TextStyle.OverScene, key: "battleend_title", width: 640);
        title.Name = "Title";
        title.Get<Text>()!.FontSize = 72;
        At(title, screen, new Vector2(0.5f, 0.5f), new Vector2(0, 120));
        // Shrinks the title from 1.2 to its normal size, so it seems to land on the screen.
        ui.m_titleTween = title.Add<ScaleTween>(tween => (tween.from, tween.to, tween.duration) = (new Vector3(1.2f), Vector3.One, 0.3f));

        Widget crest = Icon(HudArt.Crest, size: 170);
        crest.Name = "Crest";
        At(crest, screen, new Vector2(0.5f, 0.5f), new Vector2(0, 270));

        Widget ribbon = Piece("Ribbon", new Vector2(600, 150));
        // The ribbon is decoration and lets touches pass through it.
        ribbon.Add<Image>(image => (image.Sprite, image.CatchesTouches) = (Art.Sprite(HudArt.Banner), false));
        Widget words = Label(TextStyle.OverScene, key: "battleend_sub", width: 460);
        words.Get<Text>()!.FontSize = 36;
        // Placed relative to the ribbon, so the words follow wherever the ribbon is put.
        At(words, ribbon, new Vector2(0.5f), new Vector2(0, 4));
        At(ribbon, screen, new Vector2(0.5f, 0.5f), new Vector2(0, -10));
        ui.m_subHeadTween1 = words.Add<AlphaTween>(tween => tween.duration = 0.3f);
        // This second fade belongs to the title, which therefore carries a scale tween and an
        // alpha tween of the same 0.3 seconds.
        ui.m_subHeadTween2 = title.Add<AlphaTween>(tween => tween.duration = 0.3f);
        return screen;
    }, modal: false);
}
