namespace Tidesong.Content.Boxes;

/// <summary>The resource paths of the box shop's and the card game's own drawings.</summary>
public static class BoxArt
{
    public const string NormalChest = Folder + "chest_normal";
    public const string RareChest = Folder + "chest_rare";
    public const string OpenChest = Folder + "chest_open";
    public const string Table = Folder + "table";
    public const string Rays = Folder + "rays";
    public const string Help = Folder + "help";
    public const string CardBack = "UIArt/BoxCard/card_back";
    public const string CardFront = "UIArt/BoxCard/tex_baoxiang_img_009";

    private const string Folder = "UIArt/Boxes/";
}
