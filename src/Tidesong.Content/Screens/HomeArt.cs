/*
 * Gives the home screens one place for their picture paths, each a file name joined to a shared
 * folder, so Chest is "UIArt/Home/chest".
 */
namespace Tidesong.Content.Screens;

/// <summary>The resource paths of the home screens' own drawings.</summary>
public static class HomeArt
{
    public const string Upgrade = Folder + "upgrade";
    public const string Scenes = Folder + "scenes";
    public const string Chest = Folder + "chest";
    public const string Trophy = Folder + "trophy";
    public const string Note = Folder + "note";
    public const string Hand = Folder + "hand";
    public const string Ring = Folder + "ring";
    public const string Bar = Folder + "bar";
    public const string Dusk = Folder + "dusk";
    public const string PowerMedal = Folder + "power_medal";

    /// <summary>
    /// The paths above are constants joined at compile time, so it does not matter that the folder
    /// is declared after them.
    /// </summary>
    private const string Folder = "UIArt/Home/";
}
