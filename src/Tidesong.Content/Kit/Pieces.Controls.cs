using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;

namespace Tidesong.Content.Kit;

public static partial class Pieces
{
    /// <summary>An on and off switch: a pale track with its knob on the left, sea glass with it on the right.</summary>
    public static Widget Switch(out Toggle toggle, bool isOn = false)
    {
        Vector2 size = new(112, 64);
        Widget track = Piece("Switch", size);
        Behind(track, Art.Pill, Palette.Pale, catches: true);
        Knob(track, 0);
        Widget on = Piece("On", size);
        on.SetParent(track);
        Behind(on, Art.Pill, Palette.SeaGlass);
        Knob(on, 1);
        toggle = track.Add<Toggle>(toggle => toggle.Mark = on);
        toggle.SetIsOnWithoutNotify(isOn);
        on.SetActive(isOn);
        return track;
    }

    /// <summary>A gold bar on a pale track, with a knob to drag.</summary>
    public static Widget SliderBar(out Slider slider, float width = 400)
    {
        Widget bar = Piece("Slider", new Vector2(width, 64));
        Widget track = Piece("Track", new Vector2(width, 24));
        track.SetParent(bar);
        Behind(track, Art.Pill, Palette.Pale);
        Widget fill = Piece("Fill", Vector2.Zero);
        fill.SetParent(track);
        Behind(fill, Art.Pill, Palette.Gold);
        Widget handle = Icon(Art.Knob, size: 56);
        handle.SetParent(track);
        bar.Add<RawImage>(image => image.Color = Color.Clear);
        slider = bar.Add<Slider>(slider => (slider.Fill, slider.Handle) = (fill, handle));
        return bar;
    }

    /// <summary>A well that scrolls up and down through rows; the window adds them to <paramref name="content"/>.</summary>
    public static Widget ScrollList(out Widget content, Vector2 size, params Widget[] rows) =>
        Scrolling<VerticalLayout>("ScrollList", out content, size, rows);

    /// <summary>A well that scrolls sideways through pages or icons; the window adds them to <paramref name="content"/>.</summary>
    public static Widget ScrollStrip(out Widget content, Vector2 size, params Widget[] items) =>
        Scrolling<HorizontalLayout>("ScrollStrip", out content, size, items);

    /// <summary>A bar that fills with gold as the value rises from 0 to 1, such as a countdown or a task's progress.</summary>
    public static Widget ProgressBar(out Slider bar, float width = 400)
    {
        Widget track = Piece("ProgressBar", new Vector2(width, 28));
        Behind(track, Art.Pill, Palette.Pale);
        Widget fill = Piece("Fill", Vector2.Zero);
        fill.SetParent(track);
        Behind(fill, Art.Pill, Palette.Gold);
        bar = track.Add<Slider>(slider => (slider.Fill, slider.Interactable) = (fill, false));
        return track;
    }

    /// <summary>A white card for a list: pieces side by side, from the left.</summary>
    public static Widget Card(params Widget[] pieces)
    {
        Widget card = Row(pieces);
        card.Name = "Card";
        card.Get<ContentSizeFitter>()!.FitWidth = false;
        var layout = card.Get<HorizontalLayout>()!;
        (layout.Padding, layout.Alignment) = (new Padding(20, 20, 16, 16), new Vector2(0, 0.5f));
        Behind(card, Art.Panel, Palette.White);
        return card;
    }

    /// <summary>A choice among texts: the chosen one on a pill with an arrow, and the list of all below it when tapped.</summary>
    public static Widget Choice(out Dropdown dropdown, float width = 320)
    {
        Widget choice = Piece("Choice", new Vector2(width, 72));
        Behind(choice, Art.Pill, Palette.Pale, catches: true);
        Widget caption = Label(TextStyle.Body, text: "", width: width - 100);
        caption.SetParent(choice);
        caption.AnchoredPosition = new Vector2(-24, 0);
        Widget arrow = Icon(Art.Arrow, size: 36);
        arrow.SetParent(choice);
        arrow.AnchorMin = arrow.AnchorMax = new Vector2(1, 0.5f);
        arrow.AnchoredPosition = new Vector2(-40, 0);
        dropdown = choice.Add<Dropdown>(dropdown =>
        {
            dropdown.Caption = caption.Get<Text>();
            dropdown.MakePanel = () =>
            {
                Widget panel = Piece("Options", new Vector2(width, 0));
                Behind(panel, Art.Panel, Palette.Cream, catches: true);
                return panel;
            };
            dropdown.MakeItem = option => ChoiceItem(option, width);
        });
        return choice;
    }

    /// <summary>A strip of tabs of which one is chosen, the first at the start; each tab is named by its language key.</summary>
    public static Widget Tabs(out Toggle[] tabs, params string[] keys)
    {
        Widget[] pieces = [.. keys.Select(Tab)];
        Widget strip = Row(pieces);
        strip.Name = "Tabs";
        HorizontalLayout layout = strip.Get<HorizontalLayout>()!;
        (layout.Padding, layout.Spacing, layout.Expand) = (new Padding(6), 0, true);
        Behind(strip, Art.Pill, Palette.CreamShade);
        ToggleGroup group = strip.Add<ToggleGroup>();
        tabs = [.. pieces.Select(piece => piece.Get<Toggle>()!)];
        foreach (Toggle tab in tabs)
        {
            tab.Group = group;
        }

        tabs[0].SetIsOnWithoutNotify(true);
        return strip;
    }

    /// <summary>The coral dot at a piece's top right corner that says something new waits there.</summary>
    public static Widget RedDot()
    {
        Widget dot = Piece("RedDot", new Vector2(28));
        dot.AnchorMin = dot.AnchorMax = Vector2.One;
        dot.AnchoredPosition = new Vector2(-6, -6);
        dot.Add<LayoutElement>(element => element.IgnoreLayout = true);
        dot.Add<Image>(image => (image.Sprite, image.Kind, image.Color, image.CatchesTouches) = (Art.Sprite(Art.Pill), ImageKind.Sliced, Palette.Coral, false));
        return dot;
    }

    private static Widget Tab(string key)
    {
        Vector2 size = new(170, 64);
        Widget tab = Piece(key, size);
        Behind(tab, Art.Pill, Color.Clear, catches: true);
        Widget idle = Label(TextStyle.Heading, key: key, width: size.X - 24);
        idle.SetParent(tab);
        idle.Get<Text>()!.Color = Palette.InkSoft;
        Widget on = Piece("On", size);
        on.SetParent(tab);
        on.FillParent();
        Behind(on, Art.Pill, Palette.Ink);
        Widget chosen = Label(TextStyle.Heading, key: key, width: size.X - 24);
        chosen.SetParent(on);
        chosen.Get<Text>()!.Color = Palette.White;
        on.SetActive(false);
        tab.Add<Toggle>(toggle => toggle.Mark = on);
        tab.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (size.X, size.Y));
        return tab;
    }

    private static Widget Scrolling<T>(string name, out Widget content, Vector2 size, Widget[] items)
        where T : LinearLayout, new()
    {
        bool across = typeof(T) == typeof(HorizontalLayout);
        Widget well = Piece(name, size);
        Behind(well, Art.Panel, Palette.CreamShade, catches: true);
        well.Add<RectMask>();
        content = across
            ? new Widget("Content") { AnchorMin = Vector2.Zero, AnchorMax = Vector2.UnitY, Pivot = new Vector2(0, 0.5f) }
            : new Widget("Content") { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.One, Pivot = new Vector2(0.5f, 1) };
        content.SetParent(well);
        foreach (Widget item in items)
        {
            item.SetParent(content);
        }

        content.Add<T>(layout => (layout.Padding, layout.Spacing, layout.StretchAcross, layout.Alignment) = (new Padding(16), 16, !across, across ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1)));
        content.Add<ContentSizeFitter>(fitter => (fitter.FitWidth, fitter.FitHeight) = (across, !across));
        Widget scrolled = content;
        well.Add<ScrollView>(view => (view.Content, view.Horizontal, view.Vertical) = (scrolled, across, !across));
        well.Add<LayoutElement>(element => (element.PreferredWidth, element.PreferredHeight) = (size.X, size.Y));
        return well;
    }

    private static Widget ChoiceItem(string option, float width)
    {
        Widget item = Label(TextStyle.Body, text: option, width: width);
        item.Name = option;
        item.Get<LayoutElement>()!.PreferredHeight = 72;
        item.Add<RawImage>(image => image.Color = Color.Clear);
        item.Add<Button>();
        return item;
    }

    private static void Knob(Widget track, float side)
    {
        Widget knob = Icon(Art.Knob, size: 56);
        knob.SetParent(track);
        knob.AnchorMin = knob.AnchorMax = new Vector2(side, 0.5f);
        knob.AnchoredPosition = new Vector2(side == 0 ? 32 : -32, 0);
    }
}
