/*
 * Builds the widget tree of the developer panel and wires it to a MusicSelect component. Build
 * puts that component on a canvas first, then passes it down through Body, Header, Switches and
 * Quality, which store the controls they make in its fields, mostly through out arguments. The
 * buttons get empty click handlers here, so this code decides layout and wiring but not what a
 * press does. A control that is moved or dropped must still leave its field filled.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Audio;
using Tidesong.Game.Core.App;
using Tidesong.Game.Screens.Developer;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Screens;

/// <summary>
/// The developer panel over the home scene: a cream sheet of switches in two columns, the choosers, the quality
/// levels, the purse, the reset and the chart checker. It is built hidden; a circle drawn on the screen shows it.
/// </summary>
public static class DeveloperPanel
{
    /// <summary>The names of the debug charts, one a line.</summary>
    public const string ChartListPath = "Config/DebugCharts";

    /// <summary>Over the home windows, under the fades and the choosers' lists.</summary>
    private const int PanelOrder = 500;
    private const float Width = 700;
    private const float Padding = 24;
    /// <summary>
    /// Two cells and the gap of 12 between them fill the inner width: (700 - 48 - 12) / 2 = 320,
    /// and 320 + 12 + 320 = 652. The 12 must match the spacing of the grid in Switches.
    /// </summary>
    private const float CellWidth = (Width - 2 * Padding - 12) / 2;
    private const int QualityLevels = 7;
    private const float QualitySize = 64;

    public static Widget Build()
    {
        var canvas = new Widget("DeveloperPanel");
        canvas.FillParent();
        // Without a GameMain the camera is null, and the canvas is still built.
        canvas.Add<Canvas>(c => (c.Camera, c.SortingOrder) = (GameMain.singleton?.uiCamera, PanelOrder));
        MusicSelect panel = canvas.Add<MusicSelect>(p =>
        {
            p.jsonListConfig = Assets.Load<TextResource>(ChartListPath);
            p.instruments = ["Piano", "Harp", "Marimba"];
        });
        // The component has to exist before the body, because building the body writes the
        // controls into the component's fields.
        Widget body = Body(panel);
        body.SetParent(canvas);
        panel.root = body;
        return canvas;
    }

    private static Widget Body(MusicSelect p)
    {
        Widget body = Column(
            Header(p),
            Label(TextStyle.Caption, text: "", width: Width - 2 * Padding).Into(out Text loops),
            Switches(p),
            Row(Chooser("dev_instrument", out p.instSelector), Chooser("dev_node_skin", out p.m_nodeSelector)),
            Row(SwitchCell("dev_debug_chart", out p.tg_changeJson), Chooser("", out p.selector2)),
            Quality(p),
            Row(
                TextButton("dev_all_skins", () => { }, ButtonStyle.Secondary, width: 196).Into(out p.bt_getAllNodeSkin),
                PriceButton(Art.Diamond, () => { }, out Text rich, width: 196).Into(out p.richBtn),
                TextButton("dev_reset", () => { }, ButtonStyle.Main, width: 196).Into(out p.clearDBBtn)),
            Row(
                TextButton("dev_check", () => { }, ButtonStyle.Secondary, width: 220).Into(out p.check_btn),
                ProgressBar(out p.check_slider, width: 380)));
        body.Name = "DevBody";
        (rich.Value, rich.FontSize) = ("+" + MusicSelect.RichDiamonds, 30);
        // The counter component sits on the same widget as the caption, which starts with empty
        // text.
        loops.Owner.Add<Vemro_LoopCountGet>();
        // The bar of the chart check starts hidden, though its field is already set.
        p.check_slider!.Owner.SetActive(false);
        body.Get<VerticalLayout>()!.Padding = new Padding(Padding, Padding, 28, 36);
        body.Get<VerticalLayout>()!.Spacing = 16;
        Behind(body, Art.Panel, Palette.Cream, catches: true);
        body.Add<HeatMapTest>(h => h.heatMapImage = Heat());
        // The mask joins after the rows of the column, so that it covers them when it is switched
        // on.
        Widget mask = LoadMask();
        mask.SetParent(body);
        p.loadMask = mask;
        return body;
    }

    private static Widget Header(MusicSelect p)
    {
        Widget fps = Label(TextStyle.Number, text: "60.0", width: 130);
        fps.Name = "Fps";
        fps.Add<TempFPS>();
        (fps.Get<Text>()!.Color, fps.Get<Text>()!.FontSize) = (Palette.Violet, 28);
        // The cross in the header is what the panel knows as debugBtn, so this field is a way out
        // of the open sheet too.
        Widget close = CloseButton(() => { }).Into(out p.debugBtn);
        close.Name = "DebugBtn";
        // The title takes 652 - 250 = 402, which leaves 250 for the frame counter of 130, the
        // cross and the gaps.
        Widget header = Row(Label(TextStyle.Title, key: "dev_title", width: Width - 2 * Padding - 250), fps, close);
        header.Name = "Header";
        return header;
    }

    private static Widget Switches(MusicSelect p)
    {
        // The height of 0 is a placeholder: the fitter below sets it from the cells. Eight cells
        // in two columns make four rows, 4 * 88 + 3 * 12 = 388.
        Widget grid = Piece("Switches", new Vector2(Width - 2 * Padding, 0));
        // The order here is the reading order of the grid, and making each cell also fills the
        // panel's toggle field.
        foreach (Widget cell in (Widget[])[
            SwitchCell("dev_auto", out p.tg_auto),
            SwitchCell("dev_vemro", out p.tg_vemro),
            SwitchCell("dev_random_track", out p.tg_randomTrack),
            SwitchCell("dev_robot_acc", out p.tg_robotAccompany),
            SwitchCell("dev_double_help", out p.tg_doubleHelp),
            SwitchCell("dev_instrument_fixed", out p.tg_instrument),
            SwitchCell("dev_use_mix", out p.tg_useMix),
            SwitchCell("dev_particles", out p.tg_particleEffect, isOn: true)])
        {
            cell.SetParent(grid);
        }

        grid.Add<GridLayout>(g => (g.CellSize, g.Spacing, g.Columns) = (new Vector2(CellWidth, 88), new Vector2(12), 2));
        grid.Add<ContentSizeFitter>(f => (f.FitWidth, f.FitHeight) = (false, true));
        grid.Add<LayoutElement>(e => e.PreferredWidth = Width - 2 * Padding);
        return grid;
    }

    // A white card with the switch's name on the left and the switch, named after the key, on the right.
    private static Widget SwitchCell(string key, out Toggle toggle, bool isOn = false)
    {
        Widget cell = Piece(key + "_cell", new Vector2(CellWidth, 88));
        Behind(cell, Art.Panel, Palette.White);
        // The name is 160 wide and its centre lies 20 + 80 = 100 from the left edge, so it spans
        // 20 to 180 and stays clear of the switch, centred 76 from the right edge.
        Widget name = Label(TextStyle.Body, key: key, width: CellWidth - 160);
        name.Name = "Label";
        name.SetParent(cell);
        (name.AnchorMin, name.AnchorMax, name.AnchoredPosition) = (new Vector2(0, 0.5f), new Vector2(0, 0.5f), new Vector2(20 + (CellWidth - 160) / 2, 0));
        (name.Get<Text>()!.Alignment, name.Get<Text>()!.FontSize) = (new Vector2(0, 0.5f), 24);
        Widget knob = Switch(out toggle, isOn);
        knob.Name = key;
        knob.SetParent(cell);
        (knob.AnchorMin, knob.AnchorMax, knob.AnchoredPosition) = (new Vector2(1, 0.5f), new Vector2(1, 0.5f), new Vector2(-76, 0));
        cell.Add<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (CellWidth, 88));
        return cell;
    }

    private static Widget Chooser(string name, out Dropdown dropdown)
    {
        Widget choice = Choice(out dropdown, width: CellWidth);
        // An empty name falls back to a fixed one, as for the chart chooser, which stands beside a
        // switch that already has a key.
        choice.Name = name.Length > 0 ? name : "dev_chart_choice";
        choice.Add<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (CellWidth, 72));
        return choice;
    }

    // Round buttons from full detail to the plainest; the panel paints the one in force.
    private static Widget Quality(MusicSelect p)
    {
        List<Widget> buttons = [];
        // Levels run from -1 to 5, seven in all.
        for (int level = -1; level < QualityLevels - 1; level++)
        {
            Widget button = Piece("Quality" + level, new Vector2(QualitySize));
            button.Add<Image>(image => (image.Sprite, image.Kind, image.CatchesTouches) = (Art.Sprite(Art.Pill), ImageKind.Sliced, true));
            button.Add<Button>();
            button.Add<LayoutElement>(e => (e.PreferredWidth, e.PreferredHeight) = (QualitySize, QualitySize));
            Label(TextStyle.Number, text: level.ToString(System.Globalization.CultureInfo.InvariantCulture), width: QualitySize - 8).SetParent(button);
            buttons.Add(button);
        }

        // The index is the level plus one: qualityBtns[0] is level -1 and qualityBtns[3] is level
        // 2. Reordering the buttons would shift that mapping.
        p.qualityBtns = [.. buttons.Select(button => button.Get<Button>()!)];
        Widget row = Row([Label(TextStyle.Heading, key: "dev_quality", width: 130), .. buttons]);
        // A gap of 8 keeps the row inside 652: 130 + 7 * 64 + 7 * 8 = 634.
        row.Get<HorizontalLayout>()!.Spacing = 8;
        row.Name = "QualityRow";
        return row;
    }

    private static Widget LoadMask()
    {
        var mask = new Widget("LoadMask");
        mask.FillParent();
        // Left out of the layout, the mask keeps the size of the whole body instead of becoming
        // one more row of the column.
        mask.Add<LayoutElement>(e => e.IgnoreLayout = true);
        Behind(mask, Art.Panel, Palette.Dim, catches: true);
        Label(TextStyle.OverScene, key: "dev_loading", width: 500).SetParent(mask);
        mask.SetActive(false);
        return mask;
    }

    // Cold sea glass at the bottom through violet to coral at the top.
    private static HeatMap Heat()
    {
        Color[] stops = [Palette.SeaGlass, Palette.Violet, Palette.Gold, Palette.Coral];
        return new HeatMap(4, 64, (_, y) =>
        {
            // Maps rows 0 to 63 onto 0 to 3, one unit for each step between neighbouring stops.
            // Row 0 gives pure sea glass.
            float t = y / 63f * (stops.Length - 1);
            // The cap keeps low + 1 inside the array: at row 63 t is 3, low stays 2, and the blend
            // of 1 lands on coral.
            int low = Math.Min((int)t, stops.Length - 2);
            return Color.Lerp(stops[low], stops[low + 1], t - low);
        });
    }
}
