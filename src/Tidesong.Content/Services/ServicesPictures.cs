using Tidesong.Content.Gallery;
using Tidesong.Engine;
using Tidesong.Game.Services.Local;

namespace Tidesong.Content.Services;

public static class ServicesPictures
{
    /// <summary>The rewarded video two seconds in: the boat mid-way, three seconds left.</summary>
    [Picture("rewarded_video")]
    public static void RewardedVideo(World world)
    {
        LocalAdPresenter.Instance.ShowVideo(_ => { }, () => { });
        world.Step(1f / 60);
        LocalAdPresenter.Instance.Video!.Seek(2.2f);
        world.Step(0);
    }
}
