/*
 * Builds three non-modal windows and wires their widgets into the fields of the UI components that
 * run them. The bar shows the three currencies and names each counter's icon as the place for
 * collected coins to go. The reward pop-up shows an icon with an amount, while the cup window has
 * only a coin layer. Bar and Cup both get that layer from Coins, which sets up the flight that
 * UICurrencyCollect plays.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Animation;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Screens.Rewards;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Screens.StartWindows;

namespace Tidesong.Content.Screens;

/// <summary>The currency bar with its coin flights, and the pop-ups that hand a granted reward over to it.</summary>
public static class CurrencyWindows
{
    public static SceneObject Bar() => Window<ResourceUI>(ui =>
    {
        var screen = FullScreen("Currencies");
        Widget diamonds = Counter(Art.Diamond, out Text diamondText, ui.OnDiamondClick);
        Widget gold = PriceTag(Art.Gold, out Text goldText, overScene: true);
        Widget power = Counter(Art.Power, out Text powerText, ui.OnPowerClick);
        Widget clock = Label(TextStyle.Badge, text: "FULL", width: 78);
        clock.SetParent(power);
        // SetParent alone would leave the clock's place to the order of adding; the index fixes it
        // among the counter's children, so it depends on how Counter lays out its parts.
        clock.SetSiblingIndex(3);
        (ui.m_DiamondTxt, ui.m_GoldTxt, ui.m_PowerTxt, ui.m_PowerClockTxt) = (diamondText, goldText, powerText, clock.Get<Text>());
        (ui.diamondCollectTrans, ui.goldCollectTrans, ui.powerCollectTrans) = (IconOf(diamonds), IconOf(gold), IconOf(power));
        Widget row = Row(diamonds, gold, power);
        row.Get<HorizontalLayout>()!.Spacing = 14;
        // Anchored to the middle of the top edge, so the row stays 56 units below it at any screen
        // height.
        ui.root = At(row, screen, new Vector2(0.5f, 1), new Vector2(0, -56));
        ui.currencyCollect = Coins(screen);
        return screen;
    }, modal: false);

    public static SceneObject Reward() => Window<RewardCurrencyUI>(ui =>
    {
        var screen = FullScreen("Reward");
        Widget icon = Icon(Art.Gold, size: 80);
        Widget amount = Label(TextStyle.BigNumber, text: "+0", width: 360);
        amount.Get<Text>()!.Color = Palette.Gold;
        amount.Get<Text>()!.FontSize = 64;
        amount.Get<Text>()!.ShadowColor = Palette.Ink.WithAlpha(0.55f);
        Widget pop = Row(icon, amount);
        pop.Name = "Pop";
        HorizontalLayout layout = pop.Get<HorizontalLayout>()!;
        layout.Padding = new Padding(30, 40, 8, 8);
        Behind(pop, Art.Pill, Palette.Ink.WithAlpha(0.6f));
        At(pop, screen, new Vector2(0.5f, 0.5f), new Vector2(0, -210));
        (ui.currencyIcon, ui.rewardCountTxt, ui.collectTrans) = (icon.Get<Image>(), amount.Get<Text>(), icon);
        ui.openTween = pop.Add<ScaleTween>(tween => (tween.from, tween.to, tween.duration, tween.curve) = (new Vector3(0.3f), Vector3.One, 0.35f, Curve.Overshoot));
        // Matches the tween's starting scale, so the pop-up is already small before the tween
        // first sets it and does not flash at full size.
        pop.LocalScale = new Vector3(0.3f);
        return screen;
    }, modal: false);

    public static SceneObject Cup() => Window<RewardCupUI>(ui =>
    {
        var screen = FullScreen("Cup");
        ui.currencyCollect = Coins(screen);
        // Replaces the 130 that Coins has just set, so this has to come after the call; the cup's
        // coins get a narrower range than the bar's.
        ui.currencyCollect.range = 60;
        return screen;
    }, modal: false);

    /// <summary>Coins in flight live on a layer over the whole window, below which the template coin hides.</summary>
    private static UICurrencyCollect Coins(Widget screen)
    {
        var layer = new Widget("Coins");
        layer.SetParent(screen);
        layer.FillParent();
        Widget template = Icon(Art.Gold, size: 56);
        template.SetParent(layer);
        Widget glow = Icon(HomeArt.Ring, size: 160);
        glow.SetParent(layer);
        // Starts inactive and is handed over as effectObj, so it stays unseen until something
        // activates it.
        glow.SetActive(false);
        return layer.Add<UICurrencyCollect>(collect =>
        {
            (collect.coinTemplate, collect.parent, collect.effectObj) = (template.Get<Image>(), layer, glow);
            (collect.range, collect.timeToCollect) = (130, new Vector2(0.55f, 0.95f));
            // The two weights trade places over the flight: up to 0.35 only the boom counts,
            // between there and 0.7 the fly weight rises while the boom's drops to 0 at 0.6, and
            // from 0.7 only the fly counts. Move the shared 0.35 in both curves together, or the
            // handover no longer starts at one moment.
            collect.weightCurveBoom = Curve.Through((0, 1), (0.35f, 1), (0.6f, 0));
            collect.weightCurveFly = Curve.Through((0, 0), (0.35f, 0), (0.7f, 1), (1, 1));
            collect.tweenCurveBoom = Curve.EaseOut;
            collect.tweenCurveFly = Curve.EaseIn;
            collect.trackCurves = [Curve.EaseIn, Curve.Linear, Curve.EaseOut];
        });
    }

    /// <summary>
    /// Takes the first child with an image, passing over the one named "Back", which is the backing
    /// and not the icon. First throws if no such child exists, so a counter without an icon fails
    /// while the window is being built.
    /// </summary>
    private static Widget IconOf(Widget counter) => (Widget)counter.Children.First(child => child.Get<Image>() is not null && child.Name != "Back");
}
