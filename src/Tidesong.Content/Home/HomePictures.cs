using Tidesong.Content.Gallery;
using Tidesong.Content.Scenes;
using Tidesong.Engine;
using Tidesong.Engine.Platform;
using Tidesong.Game.Core.App;
using Tidesong.Game.Core.UI;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Content.Home;

/// <summary>The home scene with its windows, for a player at several points of the voyage.</summary>
public static class HomePictures
{
    private const float Frame = 1f / 60;

    [Picture("home-level-1")]
    public static void FirstLevel(World world) => Home(world, passed: 0);

    [Picture("home-level-8")]
    public static void EighthLevel(World world) => Home(world, passed: 7);

    [Picture("home-level-27")]
    public static void TwentySeventhLevel(World world) => Home(world, passed: 26);

    /// <summary>Level 8 with the money box open and filling, and the coral tile skin waiting over the upgrade button.</summary>
    [Picture("home-money-box")]
    public static void MoneyBox(World world) => Home(world, passed: 7, player =>
    {
        player.AddOpenFunction(GameFunction.MoneyBox);
        player.SetBigCurrencyRegTime(BigCurrencyType.MONEYBOX, Clock.Now);
        player.SetBigCurrency(BigCurrencyType.MONEYBOX, 320, broadcast: false);
    });

    /// <summary>The money box at its cap, crowned with its tag.</summary>
    [Picture("home-money-box-full")]
    public static void FullMoneyBox(World world) => Home(world, passed: 7, player =>
    {
        player.AddOpenFunction(GameFunction.MoneyBox);
        player.SetBigCurrency(BigCurrencyType.MONEYBOX, player.GetMaxBigCurrency(BigCurrencyType.MONEYBOX), broadcast: false);
    });

    [Picture("home-enter-flight")]
    public static void EnterFlight(World world)
    {
        Home(world, passed: 4);
        var wheel = world.Scene.Find<Tidesong.Game.Progression.Home.CircleManager>()!;
        world.Input.FingerDown(0, new System.Numerics.Vector2(360, 640));
        world.Input.FingerUp(0, new System.Numerics.Vector2(360, 640));
        Run(world, 1.6f);
        _ = wheel;
    }

    /// <summary>
    /// Boots the game with the levels up to <paramref name="passed"/> won, changes the record with
    /// <paramref name="before"/>, and goes home.
    /// </summary>
    public static void Home(World world, int passed, Action<PlayerDataMgr>? before = null)
    {
        Boot(world, passed);
        before?.Invoke(PlayerDataMgr.singleton);
        SceneMgr.singleton.CreateCity(false);
        Run(world, 12);
    }

    public static void Boot(World world, int passed)
    {
        world.Scene.Load(StartScene.Path);
        world.Step(Frame);
        PlayerDataMgr player = PlayerDataMgr.singleton;
        for (int level = 1; level <= passed; level++)
        {
            player.EnterStage(level);
            player.FinishStage(true, 1000 * level);
        }

        player.EnterStage(Math.Max(1, passed + 1));
        player.NewGuideID = 0;
        UIMgr.singleton.Close("LoginUI");
    }

    public static void Run(World world, float seconds)
    {
        for (float t = 0; t < seconds; t += Frame)
        {
            world.Step(Frame);
        }
    }
}
