using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Game.Services.Local;

/// <summary>
/// The ad test screen of the local phone side: one button for each command it can send to the harness, and a list of
/// what the harness has told it, newest last.
/// </summary>
public sealed class AdTestScreenView : Component
{
    public const string Title = "ad_test_screen";

    /// <summary>The commands, in the order of the buttons; each takes the id that its name ends with, if any.</summary>
    public static readonly string[] Commands =
    [
        "InitAdmobSDK", "ShowMediationTestSuite", "RequestRewardVideoAd", "ShowRewardVideoAd", "RequestInterstitialAd",
        "ShowInterstitialAd", "RequestBannerAd", "ShowBannerAd", "HiddenBannnerAd", "checkRewardedVideoAdIsReady",
        "checkInterstitialAdIsReady",
    ];

    private const int ShownLines = 8;

    public Text? logTxt;
    public Widget? closeBtn;
    public readonly List<Widget> buttons = [];

    private readonly List<string> told = [];

    public string Target { get; private set; } = "";

    public AdTestIds Ids { get; private set; } = new("", "", "", "");

    public IReadOnlyList<string> Told => told;

    public bool IsClosed { get; private set; }

    public void Configure(string target, AdTestIds ids)
    {
        (Target, Ids) = (target, ids);
    }

    /// <summary>What a button does.</summary>
    public void Send(string command) => Bridge.Current.Send(Target, command, ArgumentOf(command));

    public void Hear(string what, object?[] arguments)
    {
        told.Add(string.Join(' ', [what, .. arguments]));
        logTxt?.Value = string.Join('\n', told.TakeLast(ShownLines));
    }

    /// <summary>What the close button and the back key do.</summary>
    public void Close()
    {
        IsClosed = true;
        Owner.Destroy();
    }

    private string ArgumentOf(string command) => command switch
    {
        "InitAdmobSDK" or "ShowMediationTestSuite" => Ids.AppId,
        "RequestRewardVideoAd" => Ids.RewardedVideoId,
        "RequestInterstitialAd" => Ids.InterstitialId,
        "RequestBannerAd" => Ids.FourthId,
        _ => "",
    };
}
