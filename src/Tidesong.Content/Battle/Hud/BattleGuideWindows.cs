/*
 * Builds the dialog that marks the first goal reached, and gives BattleCompleteGuideUI the star's
 * tween, the words, the button and two timings to run it with.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Screens.Hud;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Battle.Hud;

/// <summary>The guide windows of a first battle.</summary>
public static class BattleGuideWindows
{
    /// <summary>The goal reached on the first level: a star pops in, the words follow, then the way on.</summary>
    public static SceneObject CompleteGuide() => Window<BattleCompleteGuideUI>(ui =>
    {
        Widget star = Icon(Art.Star, size: 180);
        star.Name = "Badge";
        // Matches the tween's starting scale; otherwise the star could be seen at full size before
        // its tween begins.
        star.LocalScale = Vector3.Zero;
        ui.showTween = star.Add<ScaleTween>(tween =>
        {
            (tween.from, tween.to, tween.duration, tween.curve) = (Vector3.Zero, Vector3.One, 0.45f, Tidesong.Engine.Animation.Curve.Overshoot);
        });
        Widget words = Label(TextStyle.Body, key: "guidegoal_text", width: 540);
        words.Name = "GuideText";
        // The field takes the whole label widget, not its Text, so the words can be handled as one
        // object.
        ui.guideText = words;
        Widget go = TextButton("guidegoal_continue", () => { }, ButtonStyle.Main, width: 400);
        go.Name = "GuideContinueBtn";
        // The pop lasts 0.45 seconds, well inside the 1.5 second delay set below for the button.
        ui.continueBtn = go.Get<Button>();
        (ui.showContinueDelay, ui.autoCloseTime) = (1.5f, 4);
        Widget dialog = Dialog(title: "guidegoal_title", onClose: null, star, words, go);
        dialog.Name = "GoalGuide";
        return dialog;
    });
}
