/*
 * Fills the given world with the local ads' drawings and templates first, and only then installs
 * the local services.
 */
using Tidesong.Engine;
using Tidesong.Game.Services.Local;

namespace Tidesong.Content.Services;

/// <summary>The local services and the ads they show.</summary>
public static class ServicesContent
{
    public static void Install(World world)
    {
        VideoArt.Register(world);
        RewardedVideoTemplate.Register(world);
        AdPanelTemplate.Register(world);
        AdTestScreenTemplate.Register(world);
        LocalServices.Install(world);
    }
}
