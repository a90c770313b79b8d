using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Services.Local;
using static Tidesong.Content.Services.AdWidgets;

namespace Tidesong.Content.Services;

/// <summary>A plain local ad: a cream panel with a title and a close button over the dimmed game, or a strip at the bottom.</summary>
public static class AdPanelTemplate
{
    private static readonly Color Ink = Color.Hex(0x12203F);

    public static void Register(World world) => world.Resources.AddTemplate(LocalAdPresenter.PanelTemplate, Build);

    private static SceneObject Build()
    {
        var view = new AdPanelView();
        Widget backdrop = Picture("Backdrop", VideoArt.Panel).Blocking().Filling();
        backdrop.Get<Image>()!.Color = Ink.WithAlpha(0.6f);
        var root = new Widget("AdPanelUI",
            backdrop.Into(out view.backdrop),
            Picture("Panel", VideoArt.Panel,
                Picture("Boat", VideoArt.Boat).Placed(new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(160)),
                Label("Title", Ink, out view.titleTxt).Placed(new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(440, 80)),
                Picture("CloseBtn", VideoArt.Close).Placed(Vector2.One, new Vector2(-20, -20), new Vector2(88)).Into(out view.closeBtn))
                .Placed(new Vector2(0.5f), Vector2.Zero, new Vector2(580, 460)).Into(out view.panel));
        root.FillParent();
        root.Add(new Canvas { SortingOrder = RewardedVideoTemplate.SortingOrder });
        root.Add(view);
        return root;
    }
}
