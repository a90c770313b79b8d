using System.Numerics;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Core.Resources;
using Tidesong.Game.Core.Tables;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Home;

namespace Tidesong.Game.Screens.Upgrades;

/// <summary>
/// The live preview of the boat in the upgrade window: a stage of its own far below the sea, where a camera draws the
/// turning boat into a picture that the window shows. Only the stage's layer reaches that camera.
/// </summary>
public sealed class LvUpBoatUI : Component
{
    /// <summary>The layer of the stage, seen by its camera alone.</summary>
    public const int PreviewLayer = 7;

    // Far enough below the home scene that no fog or camera of its own reaches it.
    private static readonly Vector3 StagePosition = new(0, -500, 0);

    // Degrees a second that the boat turns on its stand.
    private const float TurnSpeed = 18;

    // The swell under the boat: units up and down, radians a second.
    private const float BobHeight = 0.08f;
    private const float BobSpeed = 2.2f;

    public RawImage? preview;
    public Vector2 textureSize = new(560, 420);
    public SceneObject? boatModel;
    public BoatUI? boatUI;
    public int curBoat;

    /// <summary>The home wheel, when the scene has one: its boat follows what the window changes.</summary>
    public CircleManager? circleMgr;

    private SceneObject? stage;
    private Camera? camera;

    public Camera? StageCamera => camera;

    public void Init()
    {
        BuildStage();
        circleMgr = World.Current.Scene.Find<CircleManager>();
        curBoat = PlayerDataMgr.singleton.GetBoat();
        if (TableMgr.singleton.BoatTable.GetItemByID(curBoat) is not { } row
            || ResourceMgr.singleton.AddGameInstanceAsSubObject(row.UIMODEL, boatModel) is not { } instance
            || instance.GetInChildren<BoatUI>() is not { } boat)
        {
            return;
        }

        foreach (SceneObject part in instance.Walk())
        {
            part.Layer = PreviewLayer;
        }

        boatUI = boat;
        boatUI.SetBoat(row);
        boatUI.SetIcon(PlayerDataMgr.singleton.DB.useNodeSkinId);
    }

    public void UpdateBoat()
    {
        Restart(boatUI?.boatEffObj);
        if (circleMgr is { IsAlive: true } wheel)
        {
            wheel.UpdateBoat();
        }

        Restart(boatUI?.boatEffObj);
    }

    public void UpdateNode()
    {
        boatUI?.SetIcon(PlayerDataMgr.singleton.DB.useNodeSkinId);
        if (circleMgr is { IsAlive: true } wheel)
        {
            wheel.UpdateBoat();
        }

        Restart(boatUI?.nodeEffObj);
    }

    protected override void OnFrame()
    {
        if (boatModel is not null)
        {
            boatModel.LocalAngles += new Vector3(0, TurnSpeed * Clock.DeltaTime, 0);
            boatModel.LocalPosition = new Vector3(0, BobHeight * MathF.Sin(Clock.Time * BobSpeed), 0);
        }
    }

    protected override void OnDestroy()
    {
        stage?.Destroy();
        stage = null;
    }

    private void BuildStage()
    {
        if (stage is not null)
        {
            return;
        }

        var texture = new RenderTexture("BoatPreview", textureSize);
        stage = new SceneObject("BoatStage") { Position = StagePosition, Layer = PreviewLayer };
        boatModel = new SceneObject("BoatModel") { Layer = PreviewLayer };
        boatModel.SetParent(stage);
        boatModel.LocalAngles = new Vector3(0, -120, 0);
        var eye = new SceneObject("Camera") { Layer = PreviewLayer };
        eye.SetParent(stage);
        eye.LocalPosition = new Vector3(0, 2.6f, -7.5f);
        eye.LookAt(StagePosition + new Vector3(0, 1.2f, 0));
        camera = eye.Add<Camera>(c => (c.ClearMode, c.Background, c.LayerMask, c.FieldOfView, c.Target) = (ClearMode.Color, Color.Clear, 1 << PreviewLayer, 36, texture));
        // A light of its own, used only where the scene has none: over the home scene its sun lights the boat too.
        var sun = new SceneObject("Sun") { Layer = PreviewLayer };
        sun.SetParent(stage);
        sun.Forward = new Vector3(0.5f, -0.6f, 0.65f);
        sun.Add<Light>(light => (light.Color, light.Intensity) = (new Color(1, 0.9f, 0.78f), 1.05f));
        if (preview is not null)
        {
            preview.Texture = texture;
        }
    }

    private static void Restart(SceneObject? effect)
    {
        effect?.SetActive(false);
        effect?.SetActive(true);
    }
}
