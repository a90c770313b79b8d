/*
 * Registers a builder for a test screen that turns each entry of AdTestScreenView.Commands into a
 * button. Build creates the view, lays the buttons out in a grid on the page, and connects each
 * one to the view's Send method; the text at the bottom is stored as the view's log.
 */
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

/// <summary>The ad test screen: two columns of command buttons over a cream page, and the harness's answers below them.</summary>
public static class AdTestScreenTemplate
{
    private const int Columns = 2;
    private const float ButtonWidth = 300;
    private const float ButtonHeight = 84;
    private const float Gap = 16;

    public static void Register(World world) => world.Resources.AddTemplate(LocalAdPresenter.TestScreenTemplate, Build);

    private static SceneObject Build()
    {
        var view = new AdTestScreenView();
        var page = Picture("Page", Art.Panel,
            Label(TextStyle.Title, key: AdTestScreenView.Title).Placed(new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(520, 80)),
            CloseButton(view.Close).Placed(Vector2.One, new Vector2(-56, -56), new Vector2(72)).Into(out view.closeBtn),
            Label(TextStyle.Caption, text: "", width: 600).Into(out Text told).Placed(new Vector2(0.5f, 0), new Vector2(0, 190), new Vector2(600, 320)));
        view.logTxt = told;
        // The width of 680 holds both columns, 2 * 300 + 16 = 616 units, with 32 left on either
        // side.
        page.Sliced(Palette.Cream).Blocking().Placed(new Vector2(0.5f), Vector2.Zero, new Vector2(680, 1220));
        for (int i = 0; i < AdTestScreenView.Commands.Length; i++)
        {
            // A local of the loop body, so each click handler keeps its own command.
            string command = AdTestScreenView.Commands[i];
            Widget button = Picture("Button" + i, Art.Button, Label(TextStyle.Badge, text: command).Filling()).Sliced(Palette.Violet);
            button.Get<Image>()!.CatchesTouches = true;
            button.Add<Button>().Clicked += () => view.Send(command);
            // Places the buttons from the middle of the page's top edge, row by row. The integer
            // division gives the row: button 3 is in column 1 and row 1, so x is 0.5 * 316 = 158
            // and y is -170 - 100 = -270. More commands add rows downwards, towards the log text,
            // while the page keeps its height.
            Vector2 place = new((i % Columns - 0.5f) * (ButtonWidth + Gap), -170 - i / Columns * (ButtonHeight + Gap));
            button.Placed(new Vector2(0.5f, 1), place, new Vector2(ButtonWidth, ButtonHeight)).SetParent(page);
            // Added in the order of Commands, so an index means the same entry in both lists.
            view.buttons.Add(button);
        }

        var root = new Widget("AdTestScreenUI", Backdrop(Palette.Dim), page);
        root.FillParent();
        root.Add(new Canvas { SortingOrder = RewardedVideoTemplate.SortingOrder });
        root.Add(view);
        return root;
    }
}
