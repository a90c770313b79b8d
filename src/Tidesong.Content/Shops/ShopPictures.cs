/*
 * Sets up the gallery's shop pictures. All but one go through OverHome, which builds the home for
 * a player with a given number of passed levels, fills the purse, opens the named window and lets
 * the world run for a moment. Boats stands apart: it needs no home or window, and builds its own
 * sky, camera, light and row of boats.
 */
using System.Numerics;
using Tidesong.Content.Gallery;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Content.Shops;

/// <summary>The shops' windows over the home that opens them, with a purse that can pay for some upgrades and not for others.</summary>
public static class ShopPictures
{
    /// <summary>
    /// Counted at 60 frames a second, so 40 frames run the world for about 0.67 seconds after the
    /// window opens.
    /// </summary>
    private const int SettleFrames = 40;

    /// <summary>
    /// The number after the window's name is passed to it as its opening parameter; the three tabs
    /// are pictured with 0, 1 and 2, and windows without tabs get null.
    /// </summary>
    [Picture("upgrade-boat")]
    public static void UpgradeBoat(World world) => OverHome(world, LevelUpTemplate.Name, 0, passed: 3, gold: 5_000);

    [Picture("upgrade-tiles")]
    public static void UpgradeTiles(World world) => OverHome(world, LevelUpTemplate.Name, 1, passed: 7, gold: 12_350);

    [Picture("upgrade-gold")]
    public static void UpgradeGold(World world) => OverHome(world, LevelUpTemplate.Name, 2, passed: 7, gold: 12_350);

    [Picture("upgrade-moneybox")]
    public static void UpgradeMoneyBox(World world) => OverHome(world, LevelUpTemplate.Name, 2, passed: 7, gold: 12_350, moneyBox: 2_480);

    [Picture("moneybox-collect")]
    public static void MoneyBoxCollect(World world) => OverHome(world, Game.Screens.Home.GetMoneyBoxUI.Name, null, passed: 7, gold: 12_350, moneyBox: 2_480);

    [Picture("stage-diamonds")]
    public static void StageDiamonds(World world) => OverHome(world, Game.Screens.Home.GetLevelDiamondUI.Name, null, passed: 7, gold: 12_350, stageDiamonds: 12);

    [Picture("diamond-store")]
    public static void DiamondStore(World world) => OverHome(world, Game.Screens.Home.RechargeUI.Name, null, passed: 7, gold: 12_350);

    // The scene shop opens from the home once level 5 is passed.
    [Picture("skin-shop")]
    public static void SkinShop(World world) => OverHome(world, Game.Screens.Upgrades.SkinUI.Name, null, passed: 7, gold: 12_350);

    [Picture("boats")]
    public static void Boats(World world)
    {
        world.Graphics.Atmosphere.Sky = Sky.Dusk;
        world.Graphics.Atmosphere.Ambient = new Color(0.45f, 0.4f, 0.58f);
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 9, -40) };
        camera.LookAt(new Vector3(0, 1.2f, 0));
        camera.Add<Camera>(c => (c.ClearMode, c.FieldOfView) = (ClearMode.Sky, 44));
        var sun = new SceneObject("Sun") { Forward = new Vector3(0.55f, -0.6f, 0.6f) };
        sun.Add<Light>(l => (l.Color, l.Intensity) = (Color.Hex(0xFFE2B8), 1.05f));
        // Design ids start at 1, hence the inclusive bound. Boats stand 4 units apart from x = -8:
        // id 1 at -8, id 3 at 0, id 5 at 8. More than five designs would carry the row off centre
        // to the right.
        for (int id = 1; id <= Models.Boats.BoatDesigns.All.Length; id++)
        {
            SceneObject boat = Models.Boats.BoatModel.Make(Models.Boats.BoatDesigns.Of(id));
            boat.Position = new Vector3(-8 + 4 * (id - 1), 0, 0);
            boat.LocalAngles = new Vector3(0, 60, 0);
        }

        world.Step(1f / 60);
    }

    // Over the home that opens it, so that what of the home shows through, and what does not, is in the picture.
    private static void OverHome(World world, string window, object? param, int passed, long gold, long moneyBox = 0, int stageDiamonds = 0)
    {
        Home.HomePictures.Home(world, passed, player =>
        {
            // Zero means the picture does not concern this currency, so the player is left as the
            // home made it.
            if (stageDiamonds > 0)
            {
                player.SetCurrency(CurrencyType.STAGEDIAMOND, stageDiamonds, broadcast: false);
            }

            if (moneyBox > 0)
            {
                player.AddOpenFunction(GameFunction.MoneyBox);
                // The savings clock is set to now, beside the amount, so the box starts its count
                // from the moment of the picture.
                player.SetBigCurrencyRegTime(BigCurrencyType.MONEYBOX, Engine.Platform.Clock.Now);
                player.SetBigCurrency(BigCurrencyType.MONEYBOX, moneyBox, broadcast: false);
            }
        });
        // Gold is set once Home has returned, and with a broadcast, unlike the silent amounts
        // above, so that listeners already in place hear of it. It comes before Open, so the
        // window finds the final purse.
        PlayerDataMgr.singleton.SetBigCurrency(BigCurrencyType.GOLD, gold, broadcast: true);
        UIMgr.singleton.Open(window, param);
        Home.HomePictures.Run(world, SettleFrames / 60f);
    }
}
