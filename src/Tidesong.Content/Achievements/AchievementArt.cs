namespace Tidesong.Content.Achievements;

/// <summary>The resource paths of the achievement windows' own drawings; rooms, cups and boats are named by the tables.</summary>
public static class AchievementArt
{
    public const string Pedestal = Folder + "pedestal";
    public const string Glow = Folder + "glow";
    public const string Spot = Folder + "spot";
    public const string Cup = "UIArt/Cup/cup_3";
    public const string Room = Folder + "room_1";
    public const string Boat = "UIArt/Boat/boat_2";

    private const string Folder = "UIArt/Achievement/";
}
