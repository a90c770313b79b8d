/*
 * Registers a builder for the local ad panel under the presenter's template key. Each call of
 * Build makes a new AdPanelView and a widget tree around it, storing the pieces in the view's
 * fields as they are created, and adds the view to the root last.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Services.Local;
using static Tidesong.Content.Kit.Pieces;
using static Tidesong.Content.Services.AdWidgets;

namespace Tidesong.Content.Services;

/// <summary>A plain local ad: a cream panel with a title, the boat and a close button over the dimmed game, or a strip at the bottom.</summary>
public static class AdPanelTemplate
{
    public static void Register(World world) => world.Resources.AddTemplate(LocalAdPresenter.PanelTemplate, Build);

    private static SceneObject Build()
    {
        // The view comes first, because the tree below writes into its fields and binds the close
        // button to its Close method.
        var view = new AdPanelView();
        var root = new Widget("AdPanelUI",
            Backdrop(Palette.Dim).Into(out view.backdrop),
            Picture("Panel", Art.Panel,
                Icon(VideoArt.Boat, 150).Placed(new Vector2(0.5f), new Vector2(0, -30), new Vector2(150)).Into(out view.boat),
                Label(TextStyle.Title, text: "").Into(out Text title).Placed(new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(400, 70)),
                CloseButton(view.Close).Placed(Vector2.One, new Vector2(-56, -56), new Vector2(72)).Into(out view.closeBtn))
                .Sliced(Palette.Cream).Blocking().Placed(new Vector2(0.5f), Vector2.Zero, new Vector2(580, 460)).Into(out view.panel));
        view.titleTxt = title;
        root.FillParent();
        // Shares the rewarded video's sorting order, which puts the panel above the game's
        // windows.
        root.Add(new Canvas { SortingOrder = RewardedVideoTemplate.SortingOrder });
        root.Add(view);
        return root;
    }
}
