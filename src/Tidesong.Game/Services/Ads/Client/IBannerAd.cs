/*
 * Adds hiding and destroying; RequestBanner destroys the old banner before creating another.
 */
namespace Tidesong.Game.Services.Ads.Client;

public interface IBannerAd : IAdUnit
{
    void Hide();

    void Destroy();
}
