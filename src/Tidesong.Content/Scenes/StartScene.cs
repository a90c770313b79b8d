using System.Numerics;
using Tidesong.Content.Audio;
using Tidesong.Content.Kit;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Anim;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.Util;

namespace Tidesong.Content.Scenes;

/// <summary>
/// The first scene: the entry component with the camera that draws the windows, the dark overlay that every scene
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
    private const float TitleSize = 72;

    public static void Register(World world) => world.Resources.AddTemplate(Path, Build);

    private static SceneObject Build()
    {
        var cameraObject = new SceneObject("UICamera");
        // Both draw no models: the windows come through their canvases, and the scenes have cameras of their own.
        Camera uiCamera = cameraObject.Add(new Camera { Order = UICameraOrder, ClearMode = ClearMode.Depth, LayerMask = 0 });
        var backdrop = new SceneObject("Backdrop");
        backdrop.Add(new Camera { ClearMode = ClearMode.Color, Background = Palette.Sky[0], LayerMask = 0 });

        Widget black = Overlay(out AlphasTween fade);
        Widget logoObject = Logo(out AlphasTween logo);
        var overlay = new Widget("Overlay", black, logoObject);
        overlay.FillParent();
        overlay.Add(new Canvas { Camera = uiCamera, SortingOrder = OverlayOrder });

        // The sound objects come first, so the piano loads behind the start window.
        var root = new SceneObject("GameMain", [.. SoundObjects.Create(), cameraObject, backdrop, overlay]);
        root.Add(new GameMain { uiCamera = uiCamera, cameraBlack = fade, logo = logo });
        root.Add<DeviceHelper>();
        return root;
    }

    // Clear, and letting touches through, until a fade darkens it.
    private static Widget Overlay(out AlphasTween fade)
    {
        var black = new Widget("Black");
        black.FillParent();
        black.Add(new Image { Color = Palette.Ink.WithAlpha(0), CatchesTouches = false });
        fade = black.Add(new AlphasTween { duration = 1 });
        return black;
    }

    // Hidden until the start window shows it; the home scene fades it away.
    private static Widget Logo(out AlphasTween fade)
    {
        Widget picture = Pieces.Icon(LogoArt, size: 420);
        picture.AnchoredPosition = new Vector2(0, 60);
        Widget title = Pieces.Label(TextStyle.OverScene, key: "game_title", width: 600);
        title.AnchoredPosition = new Vector2(0, -170);
        title.Get<Text>()!.FontSize = TitleSize;
        title.SizeDelta = new Vector2(600, TitleSize * 1.4f);

        var logo = new Widget("Logo", picture, title);
        logo.FillParent();
        fade = logo.Add(new AlphasTween { from = 1, to = 0, duration = LogoFadeSeconds });
        logo.SetActive(false);
        return logo;
    }
}
