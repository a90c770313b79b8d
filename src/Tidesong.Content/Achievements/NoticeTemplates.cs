/*
 * Builds the widget trees of two windows, the task notice and the new boat, and registers their
 * builders under the paths made from UIMgr's root and each window's name.
 * AchievementTemplate.Register calls Register here, so one call sets up all three windows. While a
 * tree is built, its images, texts and tween are stored in the window object's fields, through
 * which the window reaches them later.
 */
using System.Numerics;
using Tidesong.Content.Boxes;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Screens.Achievements;
using Tidesong.Game.Screens.Upgrades;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Achievements;

/// <summary>The notice of a reached task that slides down from the top, and the window of the boat a room gives.</summary>
public static class NoticeTemplates
{
    /// <summary>
    /// Offsets from the middle of the top edge, where the banner is anchored, with up as positive.
    /// The banner is 150 high, so with its centre at 140 its lower edge is still 65 above the
    /// screen; at -180 it covers 105 to 255 below the edge.
    /// </summary>
    private static readonly Vector2 Hidden = new(0, 140);
    private static readonly Vector2 Shown = new(0, -180);

    public static void Register(World world)
    {
        world.Resources.AddTemplate(UIMgr.UIRootPath + TaskTipUI.Name, TaskTip);
        world.Resources.AddTemplate(UIMgr.UIRootPath + NewBoatUI.Name, NewBoat);
    }

    // A white banner: the cup, what was reached, and a tick that fills round its ring once the banner is down.
    private static SceneObject TaskTip() => Window<TaskTipUI>(ui =>
    {
        Widget texts = Column(
            Label(TextStyle.Heading, key: "task_tip_title", width: 340),
            Label(TextStyle.Caption, text: "", width: 340).Into(out ui.taskTxt));
        texts.Get<VerticalLayout>()!.Spacing = 4;
        Widget ring = Icon(Art.Check, size: 72);
        ring.Get<Image>()!.Color = Palette.Pale;
        Widget tick = Icon(Art.Check, size: 72).Into(out ui.okImg);
        tick.SetParent(ring);
        // The tick lies over a pale copy of the same icon, so a radial fill growing from 0 seems
        // to colour the pale one in.
        ui.okImg!.Fill = FillMethod.Radial;
        ui.okImg.FillAmount = 0;
        Widget banner = Card(Icon(AchievementArt.Cup, size: 100).Into(out ui.cupImg), texts, ring);
        banner.Name = "TaskTip";
        banner.SizeDelta = new Vector2(620, 150);
        banner.AnchorMin = banner.AnchorMax = new Vector2(0.5f, 1);
        // Starts where the tween starts, so the banner is out of sight before the slide and does
        // not jump when it begins.
        banner.AnchoredPosition = Hidden;
        ui.backTween = banner.Add<AnchoredPositionTween>(tween =>
            (tween.target, tween.from, tween.to, tween.duration, tween.curve) = (banner, Hidden, Shown, 0.35f, Curve.EaseOut));
        return banner;
    }, modal: false);

    private static SceneObject NewBoat() => Window<NewBoatUI>(ui =>
    {
        Widget stage = Piece("Boat", new Vector2(420, 320));
        // Gives the dialog's layout a fixed size for the stage, whose own children are placed by
        // hand.
        stage.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (420, 320));
        Icon(BoxArt.Rays, size: 360).SetParent(stage);
        Widget boat = Icon(AchievementArt.Boat, size: 120).Into(out ui.boatImg);
        Pin(boat, stage, new Vector2(1, 0), new Vector2(-50, 40));
        Widget live = Piece("BoatPreview", new Vector2(420, 315));
        live.SetParent(stage);
        // The texture size equals the widget's 420 by 315, so the preview is shown without
        // stretching, and its image lets touches through.
        var preview = live.Add<LvUpBoatUI>();
        (preview.textureSize, preview.preview) = (new Vector2(420, 315), live.Add<RawImage>(image => image.CatchesTouches = false));
        ui.boatPreview = preview;
        Widget ok = TextButton("kit_ok", ui.Close, ButtonStyle.Main, width: 300);
        ok.Name = "OkBtn";
        return Dialog(title: "newboat_title", onClose: ui.Close,
            stage,
            Label(TextStyle.Body, key: "newboat_hint", width: 520),
            ok);
    });
}
