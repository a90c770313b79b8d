/*
 * Ties window names to the methods that build them, so that UIMgr can open a window by its name
 * alone.
 */
using Tidesong.Engine;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;

namespace Tidesong.Content.Battle.Hud;

/// <summary>Registers the windows that sit over a battle or end it.</summary>
public static class BattleHudWindows
{
    public static void Register(World world)
    {
        Add(world, "BattleUI", HudWindows.Hud);
        Add(world, "BattleScoreUI", HudWindows.Score);
        Add(world, "BattleReliveUI", BattleEndWindows.Relive);
        Add(world, "BattleEndUI", BattleEndWindows.End);
        Add(world, "BattleCompleteGuideUI", BattleGuideWindows.CompleteGuide);
        Add(world, "BattleStartGuideUI", BattleIntroWindows.StartGuide);
        Add(world, "BattleStartUI", BattleIntroWindows.Start);
        Add(world, "BattleWinUI", BattleIntroWindows.Win);
    }

    /// <summary>
    /// Stores the build method itself, not a finished window. The key must start with UIMgr's root
    /// path, and the name must match the one passed to Open.
    /// </summary>
    private static void Add(World world, string name, Func<SceneObject> build) => world.Resources.AddTemplate(UIMgr.UIRootPath + name, build);
}
