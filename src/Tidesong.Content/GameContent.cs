using Tidesong.Content.Services;
using Tidesong.Engine;

namespace Tidesong.Content;

/// <summary>Puts the game into a world.</summary>
public static class GameContent
{
    /// <summary>Registers every template and sets up what answers in place of a phone's services.</summary>
    public static void Install(World world)
    {
        ServicesContent.Install(world);
    }

    /// <summary>Installs the game and loads its first scene.</summary>
    public static void Start(World world)
    {
        Install(world);
    }
}
