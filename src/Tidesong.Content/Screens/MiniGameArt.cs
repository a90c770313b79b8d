namespace Tidesong.Content.Screens;

/// <summary>The drawings of the prize wheels, the slot machine and the advert.</summary>
public static class MiniGameArt
{
    public const string Wheel = Folder + "wheel6";
    public const string Pointer = Folder + "pointer";
    public const string Slots = Folder + "slots";
    public const string Advert = Folder + "advert";

    private const string Folder = "UIArt/MiniGames/";
}
