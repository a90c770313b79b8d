/*
 * Lays out the kit's pieces on three levels: a sky canvas at the back, a window, and a bar of
 * counters on a canvas of higher order. Texts that carry a key are then filled from the language
 * table, which has to wait until the window and counters are in the scene because the pass walks
 * the scene's roots. Last, the world is stepped so that the result can be drawn.
 */
using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.UI;
using static Tidesong.Content.Kit.Pieces;

namespace Tidesong.Content.Gallery;

/// <summary>Every piece of the kit on one screen: counters over the sky, and a window with each kind of button and control.</summary>
public static class KitPicture
{
    [Picture("kit")]
    public static void Kit(World world)
    {
        Sky();
        Counters();
        Window<UIObject>(window =>
        {
            Widget prices = Row(PriceButton(Art.Gold, () => { }, out Text gold), PriceButton(Art.Diamond, () => { }, out Text diamonds, ButtonStyle.Plain));
            // The dot hangs on the row's first child, the gold price button, so the order of the
            // arguments above decides which button wears it.
            RedDot().SetParent(prices.Children[0]);
            Widget slider = Row(SliderBar(out Slider value, width: 300), PriceTag(Art.Gold, out _, "+1250"));
            (gold.Value, diamonds.Value, value.Value) = ("4.2K", "18.6K", 0.6f);
            return Dialog(
                title: "tips_11",
                onClose: () => { },
                Tabs(out _, "kit_ok", "kit_cancel", "kit_free"),
                Row(Icon(Art.Power, 64), Icon(Art.Lives, 64), Icon(Art.Diamond, 64), Icon(Art.Gold, 64), Icon(Art.Star, 64), Icon(Art.Lock, 64)),
                Label(TextStyle.Body, text: "Power comes back by itself, one every few minutes.", width: 540),
                Row(TextButton("start", () => { }, ButtonStyle.Main, width: 260), TextButton("kit_cancel", () => { }, ButtonStyle.Secondary, width: 260)),
                prices,
                Row(VideoButton(() => { }), Switch(out _, isOn: true), Switch(out _)),
                slider,
                ScrollList(
                    out _,
                    new Vector2(540, 200),
                    Card(Icon(Art.Star, 80), Label(TextStyle.Heading, text: "Hull"), Label(TextStyle.Number, text: "+180")),
                    Card(Icon(Art.Lives, 80), Label(TextStyle.Heading, text: "Sails"), Label(TextStyle.Number, text: "+35%")),
                    Card(Icon(Art.Power, 80), Label(TextStyle.Heading, text: "Power"), Label(TextStyle.Number, text: "4"))));
        });
        // Must follow the calls that build the pieces: texts added later would keep what they were
        // built with.
        FillTexts(world);
        world.Step(1f / 60);
        // With the single step before it, 31 frames run, a little over half a second.
        for (int frame = 0; frame < 30; frame++)
        {
            world.Step(1f / 60);
        }
    }

    private static void Sky()
    {
        var sky = new Widget("Sky");
        sky.Add<Canvas>(canvas => canvas.SortingOrder = -1);
        sky.Add<Image>(image => image.Sprite = Art.Sprite(Art.Sky));
    }

    private static void Counters()
    {
        var bar = new Widget("Counters");
        bar.Add<Canvas>(canvas => canvas.SortingOrder = 10);
        Widget row = Row(
            Counter(Art.Diamond, out _, () => { }, "240"),
            Counter(Art.Gold, out _, () => { }, "12.35K"),
            Counter(Art.Power, out _, () => { }, "4"));
        row.SetParent(bar);
        // Both anchors sit at the middle of the top edge, so the row stays centred at any width;
        // the -56 below then moves it down from that edge.
        row.AnchorMin = row.AnchorMax = new Vector2(0.5f, 1);
        row.Get<Tidesong.Engine.UI.Layout.HorizontalLayout>()!.Spacing = 16;
        row.AnchoredPosition = new Vector2(0, -56);
    }

    // The language pass of the game fills keyed texts as a window opens; the picture has no game running, so it reads the table itself.
    private static void FillTexts(World world)
    {
        // A missing table gives no lines, hence an empty dictionary, and the texts stay as they
        // are.
        string[] lines = Assets.Load<TextResource>("Table/Language")?.Text.Split('\n') ?? [];
        // Cells are split by tabs: the first is the key and the fourth the text shown. Rows with
        // fewer than four cells are dropped, and the carriage return is trimmed so that it can't
        // end up in the last cell. A key that occurs twice makes ToDictionary throw.
        Dictionary<string, string> english = lines.Select(line => line.TrimEnd('\r').Split('\t')).Where(cells => cells.Length >= 4).ToDictionary(cells => cells[0], cells => cells[3]);
        foreach (SceneObject root in world.Scene.Roots)
        {
            // Inactive objects are included so that hidden pieces are filled too.
            foreach (TextAppend append in root.GetAllInChildren<TextAppend>(includeInactive: true))
            {
                // An object without a Text, or with a key that the table lacks, is passed over.
                if (append.Owner.Get<Text>() is { } text && english.TryGetValue(append.keyString, out string? value))
                {
                    text.Value = value;
                }
            }
        }
    }
}
