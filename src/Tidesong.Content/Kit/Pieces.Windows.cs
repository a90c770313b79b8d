using System.Numerics;
using Tidesong.Content.Theme;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Engine.UI.Layout;
using Tidesong.Game.Core.UI;

namespace Tidesong.Content.Kit;

public static partial class Pieces
{
    /// <summary>
    /// A window: its own canvas, its root component <typeparamref name="T"/>, and a body that <paramref name="body"/>
    /// builds with the component at hand, so that fields are wired where widgets are made. A modal window dims the
    /// scene, keeps every tap from reaching it, and pops in as it opens; another lies over the scene and lets taps
    /// that miss its pieces through. A modal window with a <paramref name="backdrop"/> hides the scene behind that
    /// picture instead of dimming it; the picture stays still while the body pops in.
    /// </summary>
    public static SceneObject Window<T>(Func<T, Widget> body, bool modal = true, string? backdrop = null)
        where T : UIObject, new()
    {
        var root = new Widget(typeof(T).Name);
        root.Add<Canvas>();
        T window = root.Add<T>();
        if (modal)
        {
            var shade = new Widget("Shade");
            shade.SetParent(root);
            shade.FillParent();
            if (backdrop is null)
            {
                shade.Add<RawImage>(image => image.Color = Palette.Dim);
            }
            else
            {
                shade.Add<Image>(image => image.Sprite = Art.Sprite(backdrop));
            }
        }

        Widget content = body(window);
        content.SetParent(root);
        if (modal)
        {
            content.Add<PopIn>();
        }

        return root;
    }

    /// <summary>
    /// A cream panel with a title, a close button in its corner and the pieces under one another. It grows to fit them.
    /// </summary>
    public static Widget Dialog(string title, Action? onClose, params Widget[] pieces)
    {
        Widget dialog = Piece("Dialog", new Vector2(Look.DialogWidth, 400));
        Behind(dialog, Art.Panel, Palette.Cream, catches: true);
        Label(TextStyle.Title, key: title, width: Look.DialogWidth - 2 * Look.PanelPadding - 160).SetParent(dialog);
        foreach (Widget piece in pieces)
        {
            piece.SetParent(dialog);
        }

        dialog.Add<VerticalLayout>(layout =>
        {
            layout.Padding = new Padding(Look.PanelPadding, Look.PanelPadding, 36, Look.PanelPadding);
            layout.Spacing = Look.Spacing;
            layout.Alignment = new Vector2(0.5f, 1);
        });
        dialog.Add<ContentSizeFitter>();
        if (onClose is not null)
        {
            Widget close = CloseButton(onClose);
            close.SetParent(dialog);
            close.AnchorMin = close.AnchorMax = Vector2.One;
            close.AnchoredPosition = new Vector2(-56, -56);
            close.Add<LayoutElement>(element => element.IgnoreLayout = true);
        }

        return dialog;
    }
}
