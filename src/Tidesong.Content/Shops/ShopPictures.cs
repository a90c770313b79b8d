using System.Numerics;
using Tidesong.Content.Gallery;
using Tidesong.Content.Scenes;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Content.Shops;

/// <summary>The shops' windows over a dusk sky, with a purse that can pay for some upgrades and not for others.</summary>
public static class ShopPictures
{
    private const int SettleFrames = 40;

    [Picture("upgrade-boat")]
    public static void UpgradeBoat(World world) => Open(world, LevelUpTemplate.Name, 0, gold: 5_000);

    [Picture("upgrade-tiles")]
    public static void UpgradeTiles(World world) => Open(world, LevelUpTemplate.Name, 1, gold: 12_350);

    [Picture("upgrade-gold")]
    public static void UpgradeGold(World world) => Open(world, LevelUpTemplate.Name, 2, gold: 12_350);

    [Picture("boats")]
    public static void Boats(World world)
    {
        world.Graphics.Atmosphere.Sky = Sky.Dusk;
        world.Graphics.Atmosphere.Ambient = new Color(0.45f, 0.4f, 0.58f);
        var camera = new SceneObject("Camera") { Position = new Vector3(2, 6, -21) };
        camera.LookAt(new Vector3(0, 1.2f, 0));
        camera.Add<Camera>(c => (c.ClearMode, c.FieldOfView) = (ClearMode.Sky, 44));
        var sun = new SceneObject("Sun") { Forward = new Vector3(0.55f, -0.6f, 0.6f) };
        sun.Add<Light>(l => (l.Color, l.Intensity) = (Color.Hex(0xFFE2B8), 1.05f));
        for (int id = 1; id <= Models.Boats.BoatDesigns.All.Length; id++)
        {
            SceneObject boat = Models.Boats.BoatModel.Make(Models.Boats.BoatDesigns.Of(id));
            boat.Position = new Vector3(-10 + 5 * (id - 1), 0, 1.5f * (id - 1));
            boat.LocalAngles = new Vector3(0, 60, 0);
        }

        world.Step(1f / 60);
    }

    // Boots the game as it starts, opens a window with its parameter and lets it pop in.
    private static void Open(World world, string window, object? param, long gold)
    {
        world.Scene.Load(StartScene.Path);
        world.Step(1f / 60);
        PlayerDataMgr.singleton.SetBigCurrency(BigCurrencyType.GOLD, gold, broadcast: false);
        world.Graphics.Atmosphere.Sky = Sky.Dusk;
        var camera = new SceneObject("Camera");
        camera.Add<Camera>(c => (c.ClearMode, c.Order) = (ClearMode.Sky, -10));
        UIMgr.singleton.Open(window, param);
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            world.Step(1f / 60);
        }
    }
}
