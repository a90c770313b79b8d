/*
 * Turns a card's track value into what is seen of it, by looking that value up on the carousel's
 * curves. The carousel calls Init once it takes the card in, then changes v itself and calls
 * Refresh after each move; until Init has run, Refresh does nothing.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Screens.Common;

/// <summary>One card of a carousel: its place, size and transparency follow its value on the carousel's track.</summary>
public sealed class UI_Control_ScrollFlow_Item : Component
{
    public UI_Control_ScrollFlow? parent;
    public Widget? rect;
    public RawImage? img;
    public List<Image> imgList = [];
    public List<Text> txtList = [];

    /// <summary>The item's place on the track, where 0.5 is the centre.</summary>
    public float v;
    public Vector3 p;
    public Vector3 s;
    /// <summary>
    /// Kept after Refresh because the carousel sorts its cards by it when choosing which is drawn
    /// on top.
    /// </summary>
    public float sv;
    public Color color;

    public void Init(UI_Control_ScrollFlow owner)
    {
        rect = Widget;
        parent = owner;
        if (img is not null)
        {
            color = img.Color;
        }
    }

    public void Drag(float value)
    {
        v += value;
        Refresh();
    }

    public void Refresh()
    {
        if (parent is null || rect is null)
        {
            return;
        }

        p = rect.LocalPosition with { X = parent.GetPosition(v) };
        rect.LocalPosition = p;
        float alpha = parent.GetApa(v);
        // The tint is the one read in Init, so a later change to it is overwritten here; the lists
        // below keep their present tints.
        img?.Color = color.WithAlpha(alpha);
        foreach (Image image in imgList)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }

        foreach (Text text in txtList)
        {
            text.Color = text.Color.WithAlpha(alpha);
        }

        sv = parent.GetScale(v);
        s = new Vector3(sv, sv, 1);
        rect.LocalScale = s;
    }
}
