using Tidesong.Engine.Platform;
using Tidesong.Game.Services.Ads.Client;

namespace Tidesong.Game.Services.Local;

/// <summary>
/// The ad network of the desktop build: its ads are our own panels, it loads them at once unless there is no network
/// or the script says otherwise, and it raises every event on a thread of its own, as a real network does.
/// </summary>
public sealed class LocalAdClient : IAdClient, IDisposable
{
    public const string AdapterClassName = "Tidesong.LocalAds";

    /// <summary>How long a load takes, in seconds of game time.</summary>
    public const float LoadSeconds = 0.2f;

    public LocalAdClient() => RewardedVideo = new LocalRewardedVideo(this);

    public event EventHandler? MediationTestSuiteDismissed;

    public LocalRewardedVideo RewardedVideo { get; }

    IRewardedVideoAd IAdClient.RewardedVideo => RewardedVideo;

    public LocalAdScript Script { get; } = new();

    public string AppId { get; private set; } = "";

    /// <summary>Every request that a load was sent with, oldest first.</summary>
    public List<AdRequest> Requests { get; } = [];

    internal AdClientThread Thread { get; } = new();

    public void Initialize(string appId) => AppId = appId;

    public IInterstitialAd CreateInterstitial(string adUnitId) => new LocalAdUnit(this, LocalAdPresenter.InterstitialTitle);

    public IBannerAd CreateBanner(string adUnitId, AdSize size, int position) => new LocalAdUnit(this, LocalAdPresenter.BannerTitle);

    public void OpenMediationTestSuite(string appId) =>
        LocalAdPresenter.Instance.ShowPanel(LocalAdPresenter.TestSuiteTitle, asBanner: false, onClose: () =>
            Thread.Post(() => MediationTestSuiteDismissed?.Invoke(this, EventArgs.Empty)));

    /// <summary>This build links no mediation network.</summary>
    public BridgeObject? FindClass(string fullName) => null;

    /// <summary>Waits until every event raised so far has been delivered.</summary>
    public void Flush() => Thread.Flush();

    public void Dispose() => Thread.Dispose();

    private string? LoadFailure() => Script.TakeFailure() ? "No fill" : Device.Current.IsInternetReachable ? null : "No network";

    /// <summary>On the main thread: notes the request and answers on the client's thread once the load is done.</summary>
    internal void Load(AdRequest request, Action<string?> done)
    {
        lock (Requests)
        {
            Requests.Add(request);
        }

        LocalAdPresenter.Instance.Later(LoadSeconds, () => Thread.Post(() => done(LoadFailure())));
    }
}
