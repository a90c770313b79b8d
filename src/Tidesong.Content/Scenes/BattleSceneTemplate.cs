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

    private static readonly Color Sky = Color.Hex(0x27306E);

    public static void Register(World world) => world.Resources.AddTemplate(Path, Build);

    private static SceneObject Build()
    {
        var sky = new SceneObject("Sky");
        sky.Add(new Camera { ClearMode = ClearMode.Color, Background = Sky });

        var canvas = new Widget(CanvasName);
        canvas.FillParent();
        canvas.Add(new Canvas { Camera = GameMain.singleton?.uiCamera, SortingOrder = CanvasOrder });

        var root = new SceneObject("BattleMain", sky, canvas);
        root.Add<BattleMainController>();
        return root;
    }
}
