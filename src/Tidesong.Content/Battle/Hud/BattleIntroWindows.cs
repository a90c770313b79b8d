/*
 * Builds the tap guide, the title card and the results card. As each method makes its widgets it
 * stores the ones to be filled, animated or pressed in the fields of its UI class, then returns
 * the outermost widget. Slide, Line and Tinted are the small shared steps. Pieces that come in by
 * animation are put in their starting state here, so they do not flash up in their final place
 * first.
 */
using System.Numerics;
using Tidesong.Content.Screens;
using Tidesong.Content.Theme;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Screens.Hud;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.StartWindows;

namespace Tidesong.Content.Battle.Hud;

/// <summary>The windows before and after a battle that the battle of this game does without: kept ready all the same.</summary>
public static class BattleIntroWindows
{
    /// <summary>How a first battle starts: tap the tile that glows.</summary>
    public static SceneObject StartGuide() => Window<BattleStartGuideUI>(ui =>
    {
        Widget go = TextButton("startguide_go", () => { }, ButtonStyle.Main, width: 360);
        go.Name = "StartGuideBtn";
        ui.continueBtn = go.Get<Button>();
        // Holds the button back for a second, to give time for reading the text.
        ui.showContinueDelay = 1;
        Widget dialog = Dialog(
            title: "startguide_title",
            onClose: null,
            Tinted(Icon(HomeArt.Hand, size: 150), Palette.Violet),
            Label(TextStyle.Body, key: "startguide_text", width: 540),
            go);
        dialog.Name = "StartGuide";
        return dialog;
    });

    /// <summary>A title card: the piece and its composer slide in from the sides, then the call to tap.</summary>
    public static SceneObject Start() => Window<BattleStartUI>(ui =>
    {
        Widget screen = FullScreen("BattleStart");
        // A half-clear sheet of ink over the full screen dims the battle, so the light text stays
        // readable.
        screen.Add<RawImage>(image => image.Color = Palette.Ink.WithAlpha(0.5f));
        // Sits on the full screen widget, so the area for the tap is the whole screen and not just
        // the pill below.
        ui.m_clickChecker = screen.Add<EventTrigger>();

        Widget crest = Icon(HudArt.Crest, size: 170);
        At(crest, screen, new Vector2(0.5f), new Vector2(0, 260));

        Widget name = Label(TextStyle.OverScene, text: "", width: 640);
        name.Name = "MusicName";
        // Only the height changes; the width of 640 given to the label is kept. The larger font
        // needs the room.
        name.SizeDelta = name.SizeDelta with { Y = 80 };
        name.Get<Text>()!.FontSize = 56;
        At(name, screen, new Vector2(0.5f), new Vector2(0, 120));
        ui.m_musicNameText = name.Get<Text>();
        // Must follow At, because Slide overwrites the anchored position with the starting point.
        // Its end point repeats the offset given to At, so change the two together.
        ui.m_musicNameAnim = Slide(name, new Vector2(-720, 120), new Vector2(0, 120));

        Widget musician = Label(TextStyle.OverScene, text: "", width: 640);
        musician.Name = "Musician";
        (musician.Get<Text>()!.FontSize, musician.Get<Text>()!.Color) = (30, Palette.Pale);
        At(musician, screen, new Vector2(0.5f), new Vector2(0, 50));
        ui.m_musicianText = musician.Get<Text>();
        // Comes from the right, at 720, while the name comes from the left; both arrive after 0.5
        // seconds.
        ui.m_musicianAnim = Slide(musician, new Vector2(720, 50), new Vector2(0, 50));

        Widget tap = Row(Icon(HomeArt.Hand, size: 64), Label(TextStyle.Heading, key: "battlestart_tap", width: 360));
        tap.Name = "TapToStart";
        tap.GetInChildren<Text>()!.Color = Palette.Ink;
        tap.Get<HorizontalLayout>()!.Padding = new Padding(28, 36, 10, 10);
        Behind(tap, Art.Pill, Palette.Gold);
        At(tap, screen, new Vector2(0.5f), new Vector2(0, -160));
        // Hidden by scale until m_start plays, whose tween starts from the same zero.
        tap.LocalScale = Vector3.Zero;
        ui.m_start = tap.Add<ScaleTween>(tween => (tween.from, tween.to, tween.duration, tween.curve) = (Vector3.Zero, Vector3.One, 0.35f, Curve.Overshoot));
        // Set on the screen widget so that the whole card can fade out in 0.4 seconds, not one
        // piece at a time.
        ui.m_fadeOut = screen.Add<AlphaMultipleTween>(tween => (tween.from, tween.to, tween.duration) = (1, 0, 0.4f));
        return screen;
    }, modal: false);

    /// <summary>A results card: the piece, the score, the judge breakdown and the prizes, and the way on.</summary>
    public static SceneObject Win() => Window<BattleWinUI>(ui =>
    {
        Widget screen = FullScreen("BattleWin");
        Widget title = Label(TextStyle.OverScene, key: "battlewin_title", width: 640);
        title.Get<Text>()!.FontSize = 60;
        title.SizeDelta = title.SizeDelta with { Y = 90 };
        // Fixed to the top edge, as the button below is to the bottom edge, while the card keeps
        // to the middle. On a taller screen the gaps grow and the pieces keep their distance from
        // the edges.
        At(title, screen, new Vector2(0.5f, 1), new Vector2(0, -130));
        ui.m_resultTxt = title.Get<Text>();

        // Row order matters: the first row is also taken as the template further down.
        Widget judges = Column(
            Line("battlewin_score", "26880", out ui.m_scoreTxt),
            Line("battlewin_combo", "112", out ui.m_maxComboTxt),
            Line("battlewin_miss", "0", out ui.m_missTxt),
            Line("battlewin_error", "1", out ui.m_errorTxt));
        judges.Name = "JudgeGrid";
        judges.Get<VerticalLayout>()!.Spacing = 6;
        ui.m_judgeGrid = judges;
        // This is the live score row, whose figure is m_scoreTxt, and not a spare copy.
        ui.m_judgeRowTemplate = judges.Children[0];

        Widget assess = Label(TextStyle.BigNumber, text: "S", width: 200);
        assess.SizeDelta = assess.SizeDelta with { Y = 120 };
        ui.m_assessTxt = assess.Get<Text>();
        Widget record = Row(Icon(Art.Star, size: 36), Label(TextStyle.Badge, key: "battlewin_record", width: 200));
        record.Name = "NewRecord";
        Behind(record, Art.Pill, Palette.Coral);
        ui.m_newRecord = record;

        // The empty space comes first to keep the heading clear of the medal, which is placed over
        // the top of the card.
        Widget card = Column(
            Space(10, 60),
            Label(TextStyle.Heading, text: "", width: 540).TextInto(out ui.m_musicNameTxt),
            Label(TextStyle.Caption, text: "", width: 540).TextInto(out ui.m_musicianTxt),
            assess,
            record,
            judges,
            Row(PriceTag(Art.Gold, out ui.m_goldTxt, "+1250"), PriceTag(Art.Diamond, out ui.m_diamondTxt, "+5")));
        card.Name = "Card";
        card.Get<VerticalLayout>()!.Padding = new Padding(40, 40, 30, 40);
        Behind(card, Art.Panel, Palette.Cream);
        At(card, screen, new Vector2(0.5f), new Vector2(0, -30));
        ui.m_judgeRoot = card;
        ui.m_judgeRootFade = card.Add<AlphaMultipleTween>(tween => (tween.from, tween.to, tween.duration) = (0, 1, 0.3f));
        // Switched off only once it is complete. BattleWinUI holds the card in m_judgeRoot and its
        // fade from 0 to 1 in m_judgeRootFade, which it needs to bring the card in.
        card.SetActive(false);

        Widget medal = Icon(HudArt.Crest, size: 150);
        // A child of the screen and not of the card, so it is visible while the card is still
        // switched off.
        At(medal, screen, new Vector2(0.5f), new Vector2(0, 370));

        Widget go = TextButton("battlewin_go", () => { }, ButtonStyle.Main, width: 460);
        go.Name = "WinGoBtn";
        At(go, screen, new Vector2(0.5f, 0), new Vector2(0, 150));
        // This field takes the widget, unlike continueBtn in StartGuide, which takes the Button
        // component.
        ui.m_GoBtn = go;
        return screen;
    });

    /// <summary>
    /// Needs a widget that has an Image, and returns the same widget so that it can be used inside
    /// a list of dialog parts.
    /// </summary>
    private static Widget Tinted(Widget icon, Color tint)
    {
        icon.Get<Image>()!.Color = tint;
        return icon;
    }

    /// <summary>
    /// Moves the piece to its starting point at once and returns the tween that brings it to the
    /// end point. The caller keeps the tween in a UI field.
    /// </summary>
    private static TweenBase Slide(Widget piece, Vector2 from, Vector2 to)
    {
        piece.AnchoredPosition = from;
        return piece.Add<AnchoredPositionTween>(tween => (tween.from, tween.to, tween.duration, tween.curve) = (from, to, 0.5f, Curve.EaseOut));
    }

    // A caption on the left and its figure on the right.
    private static Widget Line(string key, string figure, out Text? value)
    {
        // The caption is 300 wide and aligned left, the figure 200 wide and aligned right, so the
        // rows line up as two columns whatever the length of their text.
        Widget caption = Label(TextStyle.Body, key: key, width: 300);
        caption.Get<Text>()!.Alignment = new Vector2(0, 0.5f);
        Widget number = Label(TextStyle.Number, text: figure, width: 200).TextInto(out value);
        value!.Alignment = new Vector2(1, 0.5f);
        Widget line = Row(caption, number);
        line.Name = "JudgeRow";
        return line;
    }
}
