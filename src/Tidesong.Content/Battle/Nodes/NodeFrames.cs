using System.Numerics;
using Tidesong.Content.Kit;
using Tidesong.Content.Theme;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Views;
using Tidesong.Game.Core.Anim;

namespace Tidesong.Content.Battle.Nodes;

/// <summary>
/// The fixed frames that a node's views hang their skin parts on: as wide as the playfield, with a lane-wide "Block"
/// for a single, start or held tile; a double and an accompaniment get their tiles' frames from the battle.
/// </summary>
public static class NodeFrames
{
    /// <summary>How far up the start tile its word sits.</summary>
    private const float PromptHeight = 150;

    public static Widget Frame(string kind, bool block, bool prompt = false)
    {
        var frame = new Widget(kind)
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            SizeDelta = new Vector2(720, 320),
        };
        if (block)
        {
            var tile = new Widget("Block")
            {
                AnchorMin = Vector2.Zero,
                AnchorMax = new Vector2(0, 1),
                Pivot = Vector2.Zero,
                SizeDelta = new Vector2(NodeArt.TileWidth, 0),
            };
            tile.SetParent(frame);
            if (prompt)
            {
                Prompt().SetParent(tile);
            }
        }

        return frame;
    }

    /// <summary>The mark of a wrong tap, centred where the finger went down.</summary>
    public static Widget Error()
    {
        var mark = new Widget("Error") { SizeDelta = new Vector2(172, 300) };
        mark.Add<Image>(image => (image.Sprite, image.CatchesTouches) = (NodeArt.Wrong.Sprite, false));
        mark.Add<ScaleTween>(pop => (pop.from, pop.to, pop.duration, pop.autoStart) = (new Vector3(0.8f), Vector3.One, 0.12f, true));
        return mark;
    }

    // "START" over the start tile, until it is tapped.
    private static Widget Prompt()
    {
        Widget prompt = Pieces.Label(TextStyle.OverScene, text: "START", width: NodeArt.TileWidth - 16);
        prompt.Name = BattleStartEffect.StartTxtName;
        (prompt.AnchorMin, prompt.AnchorMax, prompt.AnchoredPosition) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, PromptHeight));
        // Every skin's face is light at the prompt's height, so the word is ink in a white glow: it reads on cream
        // and pearl as well as on coral and violet.
        Text text = prompt.Get<Text>()!;
        (text.CatchesTouches, text.Color, text.ShadowColor, text.ShadowOffset) = (false, Palette.Ink, Palette.White.WithAlpha(0.9f), Vector2.Zero);
        return prompt;
    }
}
