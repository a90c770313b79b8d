/*
 * Builds the widget trees of two non-modal windows shown over a battle and wires their pieces to
 * the window components. Hud and Score each make a full-screen root with a Top layer inside it,
 * then pass one of the two to private builders. Each builder creates one display, places it and
 * stores the texts, images, tweens or objects that change during play in fields of ui. Momentary
 * pieces are built once and left inactive, so a run shows and hides them instead of creating them.
 * The code here only sets up starting state; whatever holds those fields drives it afterwards.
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
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;
using Tidesong.Game.Screens.Hud;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.StartWindows;

namespace Tidesong.Content.Battle.Hud;

/// <summary>
/// The two windows over a running battle. Everything sits along the top or floats for a moment, so the lanes stay
/// clear, and nothing in them takes a touch meant for a tile.
/// </summary>
public static class HudWindows
{
    /// <summary>
    /// Must be at least 2, because ProgressBar divides by ProgressDots - 1 to space the stars.
    /// </summary>
    public const int ProgressDots = 5;
    /// <summary>
    /// TouchRing indexes SlotPlaces up to this count, so a higher number needs a further place for
    /// each new slot or the loop runs past the array.
    /// </summary>
    public const int TouchSlots = 6;

    /// <summary>
    /// Sets both the track's width and the spread of the stars, which keeps the first and last star
    /// on the bar's ends.
    /// </summary>
    private const float BarWidth = 640;

    /// <summary>Where each slot of the ring of points starts, around the middle of the playfield.</summary>
    private static readonly Vector2[] SlotPlaces =
        [new(170, 80), new(-160, 150), new(150, 230), new(-175, 20), new(180, -60), new(-150, 290)];

    public static SceneObject Hud() => Window<BattleUI>(ui =>
    {
        Widget screen = FullScreen("Hud");
        Widget top = FullScreen("Top");
        top.SetParent(screen);
        // Only Top goes into this array; the pieces that LifeCost, Judge and LoopWarning parent to
        // the screen itself stay outside it.
        ui.m_fringeAdeptArr = [top];

        ProgressBar(ui, top);
        SongTitle(ui, top);
        LivesCounter(ui, top);
        LifeCost(ui, screen);
        Judge(ui, screen);
        LoopWarning(ui, screen);
        return screen;
    }, modal: false);

    public static SceneObject Score() => Window<BattleScoreUI>(ui =>
    {
        Widget screen = FullScreen("ScoreBoard");
        Widget top = FullScreen("Top");
        top.SetParent(screen);
        ui.fringeAdeptArr = [top];

        Widget score = Label(TextStyle.OverScene, text: "0", width: 520);
        score.Name = "Score";
        score.SizeDelta = new Vector2(520, 120);
        score.Get<Text>()!.FontSize = 96;
        At(score, top, new Vector2(0.5f, 1), new Vector2(0, -150));
        // The field takes the UITextAutoOffset added beside the label's Text, not the Text itself.
        ui.m_ScoreTxt = score.Add<UITextAutoOffset>();

        GoalPill(ui, top);
        TouchRing(ui, screen);
        Critical(ui, screen);
        return screen;
    }, modal: false);

    /// <summary>A thin bar along the top with a star at every quarter that lights as the pass reaches it.</summary>
    private static void ProgressBar(BattleUI ui, Widget top)
    {
        Widget track = Piece("Progress", new Vector2(BarWidth, 12));
        Image back = Behind(track, Art.Pill, Palette.White.WithAlpha(0.2f));
        back.Widget.SizeDelta = new Vector2(8, 8);
        At(track, top, new Vector2(0.5f, 1), new Vector2(0, -34));

        Widget fill = new("Fill");
        fill.SetParent(track);
        fill.FillParent();
        // Filled from the left with an amount of 0, so the bar is empty until m_progressBar's
        // FillAmount is raised.
        ui.m_progressBar = fill.Add<Image>(image =>
        {
            (image.Color, image.Kind, image.Fill, image.FillAmount, image.CatchesTouches) = (Palette.Gold, ImageKind.Filled, FillMethod.LeftToRight, 0, false);
        });

        ui.m_progressDot = new SceneObject[ProgressDots];
        for (int i = 0; i < ProgressDots; i++)
        {
            // The cast keeps the division fractional; with integers the first four stars would
            // share one spot. With five stars on 640 units the offsets from the middle are -320,
            // -160, 0, 160 and 320.
            Vector2 place = new((i / (float)(ProgressDots - 1) - 0.5f) * BarWidth, 0);
            Widget dim = Icon(HudArt.DotDim, size: 30);
            dim.Name = "DotDim" + i;
            At(dim, track, new Vector2(0.5f), place);
            // The lit star shares the dim one's place and is larger, 40 against 30. Only the lit
            // one is stored in ui, in order from left to right, so index i stands for i quarters
            // of the bar.
            Widget lit = Icon(HudArt.Dot, size: 40);
            lit.Name = "ProgressDot" + i;
            At(lit, track, new Vector2(0.5f), place);
            ui.m_progressDot[i] = lit;
        }
    }

    /// <summary>The piece and its composer under the bar on the left; they step back once play starts.</summary>
    private static void SongTitle(BattleUI ui, Widget top)
    {
        Widget name = Label(TextStyle.OverScene, text: "", width: 300);
        name.Name = "MusicName";
        Text nameText = name.Get<Text>()!;
        (nameText.FontSize, nameText.Alignment) = (28, new Vector2(0, 0.5f));
        ui.musicNameTxt = nameText;
        Widget musician = Label(TextStyle.OverScene, text: "", width: 300);
        musician.Name = "Musician";
        Text musicianText = musician.Get<Text>()!;
        (musicianText.FontSize, musicianText.Alignment, musicianText.Color, musicianText.Weight) =
            (22, new Vector2(0, 0.5f), Palette.Pale, FontWeight.SemiBold);
        ui.musicianTxt = musicianText;

        Widget title = Column(name, musician);
        title.Name = "Song";
        VerticalLayout layout = title.Get<VerticalLayout>()!;
        (layout.Spacing, layout.Alignment) = (0, new Vector2(0, 0.5f));
        // Pivot and anchor are both the top left corner, so the column's top edge stays 58 below
        // the screen's top whatever its height.
        title.Pivot = new Vector2(0, 1);
        At(title, top, new Vector2(0, 1), new Vector2(28, -58));
        // Multiplies the opacity of the whole column, name and composer alike, down to 0.45, so
        // the title dims but stays readable.
        ui.startTween = title.Add<AlphaMultipleTween>(tween => (tween.from, tween.to, tween.duration) = (1, 0.45f, 0.6f));
    }

    /// <summary>The lives left, a heart and its count at the top right; the holder goes when none are left.</summary>
    private static void LivesCounter(BattleUI ui, Widget top)
    {
        // Into hands the count's text to ui in the middle of the expression, which is why the next
        // statements can style it through the field.
        Widget holder = Row(Icon(Art.Lives, size: 44), Label(TextStyle.OverScene, text: "0", width: 56).Into(out ui.liveCountTxt));
        holder.Name = "Lives";
        (ui.liveCountTxt!.FontSize, ui.liveCountTxt.Alignment) = (36, new Vector2(0, 0.5f));
        holder.Get<HorizontalLayout>()!.Spacing = 8;
        // The top right pivot matches the anchor, so a wider row grows to the left and keeps its
        // 24 unit margin.
        holder.Pivot = new Vector2(1, 1);
        At(holder, top, new Vector2(1, 1), new Vector2(-24, -60));
    }

    /// <summary>A heart and a "-1" that grow in under the counter and fade, when a life saves the run.</summary>
    private static void LifeCost(BattleUI ui, Widget screen)
    {
        Widget pop = Row(Icon(Art.Lives, size: 64), Label(TextStyle.OverScene, text: "-1", width: 70));
        pop.Name = "LifeCost";
        // Row gives back only the holder, so the label is found by type; a further Text in this
        // row could be picked instead.
        pop.GetInChildren<Text>()!.Color = Palette.Coral;
        pop.GetInChildren<Text>()!.FontSize = 44;
        At(pop, screen, new Vector2(1, 1), new Vector2(-104, -150));
        // Growth and fade are separate tweens on separate properties, so either can be run without
        // disturbing the other. The overshoot curve carries the heart a little past full size
        // before it settles.
        ui.costLiveAnim_fadeIn = pop.Add<ScaleTween>(tween =>
        {
            (tween.from, tween.to, tween.duration, tween.curve) = (new Vector3(0.3f), Vector3.One, 0.25f, Curve.Overshoot);
        });
        ui.costLiveAnim_fadeOut = pop.Add<AlphaMultipleTween>(tween => (tween.from, tween.to, tween.duration) = (1, 0, 0.45f));
        pop.SetActive(false);
    }

    /// <summary>The mark of a miss or a wrong tap in the middle of the playfield: it lands large and fades.</summary>
    private static void Judge(BattleUI ui, Widget screen)
    {
        Widget judge = Icon(HudArt.Miss, size: 160);
        judge.Name = "JudgeImg";
        At(judge, screen, new Vector2(0.5f), new Vector2(0, 140));
        ui.m_JudgeImg = judge.Get<Image>();
        (ui.m_missSprite, ui.m_errorSprite) = (Art.Sprite(HudArt.Miss), Art.Sprite(HudArt.Error));
        // Holds the same two sprites by position: 0 is the miss, 1 the wrong tap. Keep the order,
        // since an index carries the meaning here.
        ui.m_judgeSprites = [ui.m_missSprite, ui.m_errorSprite];
        // The mark stays opaque for 0.5 seconds and fades out by 0.8. The Active track then drops
        // to 0 at the clip's last moment, so the mark switches itself off. Changing the length
        // means moving the final keys of all the tracks too.
        judge.Add<ClipPlayer>().Clips.Add(new AnimationClip("Judge", 0.8f)
        {
            Tracks =
            [
                new ClipTrack("", ClipProperty.Scale, Land(), Land(), Curve.Constant(1)),
                new ClipTrack("", ClipProperty.Alpha, new Curve(new(0, 1), new(0.5f, 1), new(0.8f, 0))),
                new ClipTrack("", ClipProperty.Active, new Curve(new(0, 1), new(0.79f, 1), new(0.8f, 0))),
            ],
        });
        judge.SetActive(false);

        // Starts at 2.1 times its size, drops to 1.25 by 0.12 seconds, rebounds to 1.4 at 0.2 and
        // eases to 1.3 by the end. It is called once for x and once for y, so both axes scale
        // alike.
        static Curve Land() => new(new(0, 2.1f), new(0.12f, 1.25f), new(0.2f, 1.4f), new(0.8f, 1.3f));
    }

    /// <summary>The ribbon that says the piece starts over, faster, over a darkened screen, drawn above the score.</summary>
    private static void LoopWarning(BattleUI ui, Widget screen)
    {
        Widget layer = FullScreen("LoopLayer");
        layer.SetParent(screen);
        // Mask and banner hang on this one layer so that a single order lifts both together.
        layer.Add<UIOrder>(order => order.order = 10);

        Widget mask = new("LoopMask");
        mask.SetParent(layer);
        mask.FillParent();
        // The mask covers the whole screen, so if it caught touches, no tap would reach the tiles
        // below while it shows.
        mask.Add<RawImage>(image => (image.Color, image.CatchesTouches) = (Palette.Ink.WithAlpha(0.55f), false));
        // Only the duration is set; from and to keep the tween's defaults until other code assigns
        // them, as with the banner's tween below.
        ui.endToStartMask = mask.Add<AlphaMultipleTween>(tween => tween.duration = 0.3f);
        mask.SetActive(false);

        Widget banner = Piece("LoopWarning", new Vector2(640, 160));
        banner.Add<Image>(image => (image.Sprite, image.CatchesTouches) = (Art.Sprite(HudArt.Banner), false));
        Widget words = Label(TextStyle.OverScene, key: "battle_loop_warning", width: 520);
        words.Get<Text>()!.FontSize = 44;
        At(words, banner, new Vector2(0.5f), new Vector2(0, 4));
        Widget hint = Label(TextStyle.OverScene, key: "battle_loop_hint", width: 560);
        (hint.Get<Text>()!.FontSize, hint.Get<Text>()!.Color) = (26, Palette.Cream);
        // The ribbon is 160 tall, so its lower edge lies at -80 and the hint is centred 30 below
        // it. As a child of the banner it moves along with the slide.
        At(hint, banner, new Vector2(0.5f), new Vector2(0, -110));
        At(banner, layer, new Vector2(0.5f), Vector2.Zero);
        ui.endToStartWarningObj = banner.Add<AnchoredPositionTween>(tween => tween.duration = 0.3f);
        banner.SetActive(false);
    }

    /// <summary>The goal on a dark pill that turns gold, with a burst at its corner, once it is reached.</summary>
    private static void GoalPill(BattleScoreUI ui, Widget top)
    {
        Widget pill = Piece("GoalPill", new Vector2(300, 50));
        // The open sprite has to be set here, because the next statement reads it back from goalBg
        // as unDoneSprite. The done state pairs the gold sprite with ink text, the open one with
        // white.
        ui.goalBg = pill.Add<Image>(image => (image.Sprite, image.Kind, image.CatchesTouches) = (Art.Sprite(HudArt.GoalOpen), ImageKind.Sliced, false));
        (ui.unDoneSprite, ui.completeSprite) = (ui.goalBg.Sprite, Art.Sprite(HudArt.GoalDone));
        (ui.unDoneColor, ui.completeColor) = (Palette.White, Palette.Ink);
        Widget goal = Label(TextStyle.Body, text: "", width: 280);
        goal.Name = "Goal";
        goal.SetParent(pill);
        goal.FillParent();
        ui.goal = goal.Get<Text>();
        (ui.goal!.FontSize, ui.goal.Color, ui.goal.Wrap) = (24, Palette.White, false);
        At(pill, top, new Vector2(0.5f, 1), new Vector2(0, -232));

        Widget burst = Icon(HudArt.Burst, size: 120);
        burst.Name = "GoalBurst";
        At(burst, pill, new Vector2(1, 1), new Vector2(-8, -6));
        ui.completeEffectRightUp = burst.Add<AnimationEventHelper>();
        AnimationClip pop = BurstClip();
        // Adds an event 0.2 seconds into the clip, under the name AnimationEventHelper defines;
        // the helper sits on the same widget as the player.
        pop.Events.Add(new ClipEvent(0.2f, AnimationEventHelper.EventName));
        burst.Add<ClipPlayer>().Clips.Add(pop);
        burst.SetActive(false);
    }

    /// <summary>A ring of slots for the points of a node; each floats up and fades as its node completes.</summary>
    private static void TouchRing(BattleScoreUI ui, Widget screen)
    {
        // Three parallel arrays: index i is the text, the rise and the fade of the same slot, so
        // they need equal lengths.
        ui.touchScoreTxts = new Text[TouchSlots];
        ui.touchScoreAnims_fadeIn = new AnchoredPositionTween[TouchSlots];
        ui.touchScoreAnims_fadeOut = new AlphaMultipleTween[TouchSlots];
        for (int i = 0; i < TouchSlots; i++)
        {
            // Used both to place the slot and as the tween's start, so the text doesn't jump when
            // the rise begins. Slot 0 goes from (170, 80) to (170, 200).
            Vector2 place = SlotPlaces[i];
            Widget slot = Label(TextStyle.OverScene, text: "", width: 240);
            slot.Name = "TouchScore" + i;
            Text text = slot.Get<Text>()!;
            (text.FontSize, text.Color) = (46, Palette.Gold);
            At(slot, screen, new Vector2(0.5f), place);
            ui.touchScoreTxts[i] = text;
            ui.touchScoreAnims_fadeIn[i] = slot.Add<AnchoredPositionTween>(tween =>
            {
                (tween.from, tween.to, tween.duration, tween.curve) = (place, place + new Vector2(0, 120), 0.7f, Curve.EaseOut);
            });
            // Lasts 0.7 seconds like the rise, so when both start together the text is gone just
            // as it stops moving.
            ui.touchScoreAnims_fadeOut[i] = slot.Add<AlphaMultipleTween>(tween => (tween.from, tween.to, tween.duration) = (1, 0, 0.7f));
            slot.SetActive(false);
        }
    }

    /// <summary>"Critical!" with its extra points, high in the middle.</summary>
    private static void Critical(BattleScoreUI ui, Widget screen)
    {
        Widget critical = Label(TextStyle.OverScene, text: "", width: 520);
        critical.Name = "Critical";
        Text text = critical.Get<Text>()!;
        (text.FontSize, text.Color) = (50, Palette.Coral);
        At(critical, screen, new Vector2(0.5f), new Vector2(0, 330));
        ui.criticalText = text;
        // Shrinks from 1.6 times to normal size, so the word seems to drop onto the screen; the
        // fade is separate and can wait until the word has been read.
        ui.criticalAnim_fadeIn = critical.Add<ScaleTween>(tween =>
        {
            (tween.from, tween.to, tween.duration, tween.curve) = (new Vector3(1.6f), Vector3.One, 0.2f, Curve.EaseOut);
        });
        ui.criticalAnim_fadeOut = critical.Add<AlphaMultipleTween>(tween => (tween.from, tween.to, tween.duration) = (1, 0, 0.4f));
        critical.SetActive(false);
    }
}
