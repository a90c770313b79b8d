using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Core.Util;

namespace Tidesong.Content.Scenes;

/// <summary>
/// The first scene: the entry component with the camera that draws the windows, the black overlay that every scene
/// switch fades through, and the logo over it.
/// </summary>
public static class StartScene
{
    public const string Path = "Scenes/StartScene";
    public const string LogoArt = "UIArt/Logo";

    /// <summary>Over every window, so that a fade covers them all.</summary>
    private const int OverlayOrder = 1000;
    private const int UICameraOrder = 10;

    private const float LogoFadeSeconds = 1.5f;

    private static readonly Color Dusk = Color.Hex(0x27306E);
    private static readonly Color Night = Color.Hex(0x0B1226);

    public static void Register(World world) => world.Resources.AddTemplate(Path, Build);

    private static SceneObject Build()
    {
        var cameraObject = new SceneObject("UICamera");
        Camera uiCamera = cameraObject.Add(new Camera { Order = UICameraOrder, ClearMode = ClearMode.Depth });
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(new Camera { ClearMode = ClearMode.Color, Background = Dusk });

        var black = new Widget("Black");
        black.FillParent();
        // Clear until the start window fades the screen out.
        black.Add(new Image { Color = Night.WithAlpha(0), CatchesTouches = false });
        AlphasTween fade = black.Add(new AlphasTween { duration = 1 });

        Widget logoObject = Logo(out AlphasTween logo);
        var overlay = new Widget("Overlay", black, logoObject);
        overlay.FillParent();
        overlay.Add(new Canvas { Camera = uiCamera, SortingOrder = OverlayOrder });

        var root = new SceneObject("GameMain", cameraObject, backdrop, overlay);
        root.Add(new GameMain { uiCamera = uiCamera, cameraBlack = fade, logo = logo });
        root.Add<DeviceHelper>();
        return root;
    }

    // Hidden until the start window shows it; the home scene fades it away.
    private static Widget Logo(out AlphasTween fade)
    {
        var picture = new Widget("Picture") { AnchoredPosition = new Vector2(0, 60), Size = new Vector2(420, 300) };
        picture.Add(new Image { Sprite = Assets.Load<Sprite>(LogoArt), CatchesTouches = false });
        var title = new Widget("Title") { AnchoredPosition = new Vector2(0, -150), Size = new Vector2(600, 110) };
        title.Add(new Text { CatchesTouches = false });
        title.Add(new TextAppend { keyString = "game_title" });

        var logo = new Widget("Logo", picture, title);
        logo.FillParent();
        fade = logo.Add(new AlphasTween { from = 1, to = 0, duration = LogoFadeSeconds });
        logo.SetActive(false);
        return logo;
    }
}
