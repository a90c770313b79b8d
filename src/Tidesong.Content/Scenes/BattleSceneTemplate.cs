using System.Numerics;
using Tidesong.Content.Kit;
using Tidesong.Content.Theme;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;

namespace Tidesong.Content.Scenes;

/// <summary>
/// The battle's engine scene: the sky behind everything, the canvas "CanvasBattle" on which the tiles are drawn under
/// the battle's windows, and the controller that runs the battle.
/// </summary>
public static class BattleSceneTemplate
{
    public const string Path = BattleScene.PathBattleScene;
    public const string CanvasName = "CanvasBattle";

    /// <summary>Under every window.</summary>
    private const int CanvasOrder = -100;

    private const float LaneWidth = 180;

    /// <summary>Above the bottom edge, in screen units, where the start tile does not reach.</summary>
    private const float HintHeight = 80;

    private static readonly Color Sky = Color.Hex(0x27306E);
    private static readonly string[] LaneKeys = ["D", "F", "J", "K"];

    public static void Register(World world) => world.Resources.AddTemplate(Path, Build);

    private static SceneObject Build()
    {
        var sky = new SceneObject("Sky");
        sky.Add(new Camera { ClearMode = ClearMode.Color, Background = Sky });

        var canvas = new Widget(CanvasName, KeyHints(out Widget hints));
        canvas.FillParent();
        canvas.Add(new Canvas { Camera = GameMain.singleton?.uiCamera, SortingOrder = CanvasOrder });
        canvas.Add(new BattleKeyHints { hints = hints });

        var root = new SceneObject("BattleMain", sky, canvas);
        root.Add<BattleMainController>();
        return root;
    }

    // One letter under the middle of each lane, as the keyboard has them from left to right.
    private static Widget KeyHints(out Widget hints)
    {
        hints = new Widget("KeyHints", [.. LaneKeys.Select((key, lane) => KeyHint(key, lane))]);
        hints.FillParent();
        return hints;
    }

    private static Widget KeyHint(string key, int lane)
    {
        Widget letter = Pieces.Label(TextStyle.OverScene, text: key, width: LaneWidth);
        letter.AnchorMin = letter.AnchorMax = Vector2.Zero;
        letter.AnchoredPosition = new Vector2((lane + 0.5f) * LaneWidth, HintHeight);
        return letter;
    }
}
