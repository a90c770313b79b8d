using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Services.Local;
using static Tidesong.Content.Services.AdWidgets;

namespace Tidesong.Content.Services;

/// <summary>The ad test screen: two columns of command buttons over a cream page, and the harness's answers below them.</summary>
public static class AdTestScreenTemplate
{
    private const int Columns = 2;
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 84;
    private const float Gap = 16;

    private static readonly Color Ink = Color.Hex(0x12203F);

    public static void Register(World world) => world.Resources.AddTemplate(LocalAdPresenter.TestScreenTemplate, Build);

    private static SceneObject Build()
    {
        var view = new AdTestScreenView();
        var page = Picture("Page", VideoArt.Panel,
            Label("Title", Ink, out view.titleTxt).Placed(new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(520, 80)),
            Picture("CloseBtn", VideoArt.Close).Placed(Vector2.One, new Vector2(-24, -24), new Vector2(88)).Into(out view.closeBtn),
            Label("Told", Ink, out view.logTxt).Placed(new Vector2(0.5f, 0), new Vector2(0, 190), new Vector2(600, 320)));
        page.Blocking().Placed(new Vector2(0.5f), Vector2.Zero, new Vector2(680, 1220));
        for (int i = 0; i < AdTestScreenView.Commands.Length; i++)
        {
            Widget button = Picture("Button" + i, VideoArt.Button, Label("Name", Color.Hex(0xFFF6E5), out var name));
            name.Value = AdTestScreenView.Commands[i];
            Vector2 place = new((i % Columns - 0.5f) * (ButtonWidth + Gap), -170 - i / Columns * (ButtonHeight + Gap));
            button.Placed(new Vector2(0.5f, 1), place, new Vector2(ButtonWidth, ButtonHeight)).SetParent(page);
            view.buttons.Add(button);
        }

        var root = new Widget("AdTestScreenUI", page);
        root.FillParent();
        root.Add(new Canvas { SortingOrder = RewardedVideoTemplate.SortingOrder });
        root.Add(view);
        return root;
    }
}
