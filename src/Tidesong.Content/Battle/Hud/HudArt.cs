/*
 * Names the battle windows' drawings as compile-time paths, which HudWindows passes to Icon and
 * Art.Sprite.
 */
namespace Tidesong.Content.Battle.Hud;

/// <summary>The resource paths of the battle windows' own drawings.</summary>
public static class HudArt
{
    public const string Miss = Folder + "miss";
    public const string Error = Folder + "error";
    public const string GoalOpen = Folder + "goal_open";
    public const string GoalDone = Folder + "goal_done";
    public const string Dot = Folder + "dot";
    public const string DotDim = Folder + "dot_dim";
    public const string Banner = Folder + "banner";
    public const string Burst = Folder + "burst";
    public const string Crest = Folder + "crest";

    /// <summary>
    /// Joined straight onto each name above, so the trailing slash has to stay.
    /// </summary>
    private const string Folder = "UIArt/Battle/";
}
