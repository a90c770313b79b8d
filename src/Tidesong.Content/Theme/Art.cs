using Tidesong.Engine.Graphics;
using Tidesong.Engine.Resources;

namespace Tidesong.Content.Theme;

/// <summary>The resource paths of the kit's drawings.</summary>
public static class Art
{
    public const string Panel = Folder + "panel";
    public const string Button = Folder + "button";
    public const string Pill = Folder + "pill";
    public const string Knob = Folder + "knob";
    public const string Diamond = Folder + "diamond";
    public const string Gold = Folder + "gold";
    public const string Power = Folder + "power";
    public const string Lives = Folder + "lives";
    public const string Close = Folder + "close";
    public const string Plus = Folder + "plus";
    public const string Video = Folder + "video";
    public const string Lock = Folder + "lock";
    public const string Check = Folder + "check";
    public const string Star = Folder + "star";
    public const string Arrow = Folder + "arrow";
    public const string Sky = Folder + "sky";

    private const string Folder = "UIArt/Kit/";

    /// <summary>The drawing at a path; a missing one is a fault of the content, not of the player.</summary>
    public static Sprite Sprite(string path) =>
        Assets.Load<Sprite>(path) ?? throw new InvalidOperationException($"There is no picture \"{path}\".");
}
