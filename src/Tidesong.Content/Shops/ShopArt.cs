namespace Tidesong.Content.Shops;

/// <summary>The resource paths of the shops' own drawings.</summary>
public static class ShopArt
{
    public const string Boat = Folder + "boat";
    public const string Sails = Folder + "sails";
    public const string Tile = Folder + "tile";
    public const string Crit = Folder + "crit";
    public const string MoneyBox = Folder + "moneybox";
    public const string Clock = Folder + "clock";
    public const string Hand = Folder + "hand";
    public const string Chosen = Folder + "chosen";

    /// <summary>The upgrade window's night behind the boat: clear over the currency bar, then deepening down.</summary>
    public const string Veil = Folder + "veil";

    private const string Folder = "UIArt/Shops/";
}
