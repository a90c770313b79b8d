using Tidesong.Engine;
using Tidesong.Engine.Resources;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Core.UI;

namespace Tidesong.Game.Services.Local;

/// <summary>
/// Puts the local ads on screen over everything, above any scene switch, and keeps the time of the local network.
/// As a phone's ad does, what covers the screen takes the back key from the windows below.
/// </summary>
public sealed class LocalAdPresenter : Component
{
    public const string VideoTemplate = "UI/RewardedVideoUI";
    public const string PanelTemplate = "UI/AdPanelUI";
    public const string TestScreenTemplate = "UI/AdTestScreenUI";

    // Language keys of the panels' titles.
    public const string InterstitialTitle = "ad_interstitial";
    public const string BannerTitle = "ad_banner";
    public const string TestSuiteTitle = "ad_test_suite";

    private static LocalAdPresenter? instance;

    // Of the ads on screen, oldest first: the player leaves the game from the newest one.
    private readonly List<Action> leaveHandlers = [];

    static LocalAdPresenter() => World.ClearOnDispose(() => instance = null);

    public static LocalAdPresenter Instance => instance is { IsAlive: true } ? instance : instance = Create();

    /// <summary>The video on screen, if any.</summary>
    public RewardedVideoView? Video { get; private set; }

    public void ShowVideo(Action<bool> onEnd, Action leave)
    {
        RewardedVideoView video = Show<RewardedVideoView>(VideoTemplate);
        Video = video;
        leaveHandlers.Add(leave);
        video.Ended += watchedThrough =>
        {
            Video = null;
            leaveHandlers.Remove(leave);
            onEnd(watchedThrough);
        };
    }

    public AdPanelView ShowPanel(string titleKey, bool asBanner, Action onClose, Action? leave = null)
    {
        AdPanelView panel = Show<AdPanelView>(PanelTemplate);
        panel.Configure(titleKey, asBanner);
        if (leave is not null)
        {
            leaveHandlers.Add(leave);
            panel.Closed += () => leaveHandlers.Remove(leave);
        }

        panel.Closed += onClose;
        return panel;
    }

    /// <summary>The harness's test screen, if it is open.</summary>
    public AdTestScreenView? TestScreen => Owner.Children.Select(child => child.Get<AdTestScreenView>()).OfType<AdTestScreenView>().FirstOrDefault();

    public AdTestScreenView ShowTestScreen(string target, AdTestIds ids)
    {
        AdTestScreenView screen = TestScreen ?? Show<AdTestScreenView>(TestScreenTemplate);
        screen.Configure(target, ids);
        return screen;
    }

    /// <summary>
    /// Gives a back-key press to the newest video, full-screen panel or test screen, which closes as its close button
    /// would; false when none is on screen, and the press is the windows'.
    /// </summary>
    public static bool TakeBackKey() => instance is { IsAlive: true } presenter && presenter.Owner.Children.Reverse().Any(TakeBackKey);

    /// <summary>Runs <paramref name="action"/> after that many seconds of game time, on the main thread.</summary>
    public void Later(float seconds, Action action) => CallLater(action, seconds);

    protected override void OnAppFocus(bool hasFocus)
    {
        if (!hasFocus && leaveHandlers.Count > 0)
        {
            leaveHandlers[^1]();
        }
    }

    // A banner is a strip inside the game's screen and leaves the key to the game.
    private static bool TakeBackKey(SceneObject shown)
    {
        if (shown.Get<RewardedVideoView>() is { IsEnded: false } video)
        {
            video.Close();
            return true;
        }

        if (shown.Get<AdPanelView>() is { IsBanner: false, IsClosed: false } panel)
        {
            panel.Close();
            return true;
        }

        if (shown.Get<AdTestScreenView>() is { IsClosed: false } screen)
        {
            screen.Close();
            return true;
        }

        return false;
    }

    private static LocalAdPresenter Create()
    {
        var holder = new SceneObject("LocalAds");
        holder.KeepAcrossLoads();
        return holder.Add<LocalAdPresenter>();
    }

    // Without the game's content, as in a bare test world, the ad still works, only unseen.
    private T Show<T>(string templatePath)
        where T : Component, new()
    {
        SceneObject shown = Assets.Load<Template>(templatePath)?.Instantiate(Owner) ?? Bare(templatePath);
        LanguageMgr.singleton?.SetUILanguage(shown);
        return shown.GetOrAdd<T>();
    }

    private SceneObject Bare(string templatePath)
    {
        var bare = new SceneObject(Path.GetFileName(templatePath));
        bare.SetParent(Owner);
        return bare;
    }
}
