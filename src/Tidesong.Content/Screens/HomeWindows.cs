/*
 * Ties window names to the methods that build them, so that UIMgr's names lead to the right
 * widgets. Register hands the world a builder for each window, not a finished one, and Add puts
 * the shared root path before the name.
 */
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;

namespace Tidesong.Content.Screens;

/// <summary>Registers the windows of the loop from the start window through the home screen, a level's settlement and back.</summary>
public static class HomeWindows
{
    public static void Register(World world)
    {
        Add(world, "LoginUI", StartWindows.Login);
        Add(world, "MainUI", StartWindows.Main);
        Add(world, "FirstGameUI", StartWindows.FirstGame);
        Add(world, "ResourceUI", CurrencyWindows.Bar);
        Add(world, "RewardCurrencyUI", CurrencyWindows.Reward);
        Add(world, "RewardCupUI", CurrencyWindows.Cup);
        Add(world, "SettlementUI_A", SettlementWindows.LayoutA);
        Add(world, "SettlementUI_B", SettlementWindows.LayoutB);
        Add(world, "BuyPowerUI", PowerWindows.Power);
        Add(world, "GetLiveUI", PowerWindows.Lives);
        Add(world, "MessageTipsUI", CommonWindows.Toast);
        Add(world, "MessageBoxUI", CommonWindows.MessageBox);
        Add(world, "GuideUI", CommonWindows.Guide);
        Add(world, "GuideFrame", CommonWindows.GuideFrame);
        Add(world, "CinemaUI", CommonWindows.Cinema);
    }

    /// <summary>
    /// A window's key is UIMgr.UIRootPath followed by its name, so the names in Register must match
    /// those the game opens windows by.
    /// </summary>
    private static void Add(World world, string name, Func<SceneObject> build) => world.Resources.AddTemplate(UIMgr.UIRootPath + name, build);
}
