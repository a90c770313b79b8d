using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Screens.Boxes;

/// <summary>What the windows of the box and achievement tests share: videos watched through the local ad network.</summary>
public static class ShopGame
{
    /// <summary>Waits for a video to load, taps the button that asks for it, and plays it to its reward.</summary>
    public static void WatchVideoFor(this TestGame game, string button, Func<bool> rewarded)
    {
        game.RunUntil(() => Flush() && AdsMgr.singleton.checkRewardedVideoAdIsReady(), 10, "a loaded video");
        game.Click(button);
        game.RunUntil(() => Flush() && rewarded(), 60, "the video's reward");
    }

    // The ad client answers on a thread of its own; a flush lets what it has raised reach the next frame.
    private static bool Flush()
    {
        LocalServices.Ads?.Flush();
        return true;
    }
}
