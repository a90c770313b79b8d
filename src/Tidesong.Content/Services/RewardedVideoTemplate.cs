using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Services.Local;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Services.AdWidgets;

namespace Tidesong.Content.Services;

/// <summary>
/// The local rewarded video over the whole screen: a dusk sky, the sun on the horizon, the swell and the boat under
/// sail, with the countdown at the top right and the close button at the top left.
/// </summary>
public static class RewardedVideoTemplate
{
    // Above every window, so the film also holds the game's input while it plays.
    public const int SortingOrder = 1000;

    private const float Horizon = 0.42f;

    public static void Register(World world) => world.Resources.AddTemplate(LocalAdPresenter.VideoTemplate, Build);

    private static SceneObject Build()
    {
        var view = new RewardedVideoView();
        var root = new Widget("RewardedVideoUI",
            Picture("Sky", VideoArt.Sky).Blocking().Filling(),
            Picture("Sun", VideoArt.Sun).Placed(new Vector2(0.5f, Horizon), new Vector2(0, 40), new Vector2(260)),
            Picture("Sea", VideoArt.Sea).Spanning(Vector2.Zero, new Vector2(1, Horizon)),
            Picture("Swell", VideoArt.Swell).Placed(new Vector2(0.5f, Horizon), new Vector2(0, -6), new Vector2(960, 60)).Into(out view.swell),
            Picture("Boat", VideoArt.Boat).Placed(new Vector2(0.5f, Horizon), Vector2.Zero, new Vector2(300), new Vector2(0.5f, 0.12f)).Into(out view.boat),
            Picture("Countdown", VideoArt.Badge, Seconds(out view.countdownTxt)).Placed(Vector2.One, new Vector2(-90, -90), new Vector2(112)),
            RoundButton("CloseBtn", VideoArt.Close, 96, view.Close).Placed(Vector2.UnitY, new Vector2(90, -90), new Vector2(96)).Into(out view.closeBtn),
            Label(TextStyle.OverScene, key: "video_hint", width: 620).Placed(new Vector2(0.5f, 0.1f), Vector2.Zero, new Vector2(620, 80)));
        root.FillParent();
        root.Add(new Canvas { SortingOrder = SortingOrder });
        root.Add(view);
        return root;
    }

    private static Widget Seconds(out Text seconds)
    {
        Widget label = Label(TextStyle.Title, text: "5").Into(out seconds).Filling();
        seconds.Color = Palette.Cream;
        return label;
    }
}
