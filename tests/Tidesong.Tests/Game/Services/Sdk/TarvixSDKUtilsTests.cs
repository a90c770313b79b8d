/*
 * Checks the bridge between the game and the SDK on the phone's side, in both directions. Going
 * out, Listen puts recording handlers on the bridge before the world starts, and the tests compare
 * the calls gathered in heard with the expected order. Coming in, a message sent to the SDK object
 * by name must reach the method of that name, leave a log line and raise at most one event. Other
 * tests follow a report row through the SDK object into reports.log, including a row made before
 * the SDK was started.
 */
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Game.Services.Local;
using Tidesong.Game.Services.Reports;
using Tidesong.Game.Services.Sdk;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services.Sdk;

/// <summary>What the SDK on the phone's side hears of the game's life.</summary>
public sealed class TarvixSDKUtilsTests
{
    /// <summary>
    /// Filled by the handlers that Listen installs, in the order of the calls. It stays empty in
    /// tests that do not pass Listen to the world.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void The_sdk_hears_the_start_each_pause_and_resume_and_the_quit_in_order()
    {
        // The using block ends before the last assertion, because the quit calls are made only
        // when the world is disposed. Listen has to go in as beforeStart, since the start calls
        // are made inside the constructor.
        using (var game = new ServicesWorld(startAds: false, beforeStart: Listen))
        {
            Assert.Equal(["initPromotionSdk", "setGameInit True", "onResume", "new"], heard);

            game.Test.World.SetPaused(true);
            game.Test.World.SetPaused(false);
            // The first four entries are the start calls checked above, so the slice leaves just
            // those of the pause and the resume.
            Assert.Equal(["onPause", "onResume"], heard[4..]);
            // Emptied so that the final comparison holds only what the quit adds.
            heard.Clear();
        }

        Assert.Equal(["onGameExit", "unInitPromotionSdk"], heard);
    }

    [Fact]
    public void A_second_start_or_a_second_bridge_does_nothing()
    {
        using var game = new ServicesWorld(startAds: false, beforeStart: Listen);
        TarvixSDKUtils first = TarvixSDKUtils.Instance!;

        SDKInitializer.InitSDKs();
        // A second component on an object of the same name must not take over Instance, or
        // messages and reports would move to a bridge that never went through the start.
        var stray = new SceneObject(TarvixSDKUtils.ObjectName).Add<TarvixSDKUtils>();

        Assert.Same(first, TarvixSDKUtils.Instance);
        Assert.NotSame(first, stray);
        Assert.Equal(1, heard.Count(call => call == "initPromotionSdk"));
    }

    [Fact]
    public void A_report_row_reaches_reports_log_as_it_was_given()
    {
        using var game = new ServicesWorld(startAds: false);

        // The text holds a space and a number of thirty digits, so escaping it or parsing it on
        // the way would show. The log line is the table name, a tab and the text unchanged.
        TarvixSDKUtils.Instance!.ReportData("corvane_games_home", "uptime=1&coin=123456789012345678901234567890&note=a b");

        Assert.Equal(["corvane_games_home\tuptime=1&coin=123456789012345678901234567890&note=a b"], game.Lines(LogFiles.ReportsName));
        Assert.Equal(1, KVRNativeUtil.Instance.GetCurrentNetStatue());
    }

    [Fact]
    public void A_row_made_before_the_sdk_has_started_starts_it_and_is_kept()
    {
        // A bare TestWorld with only the local services is used here, because ServicesWorld would
        // call InitSDKs itself. The report must then bring the SDK object into being, and its row
        // must still be in the log, with 0 for the values nobody has set.
        using var test = new TestWorld();
        LocalServices.Install(test.World);

        new TallixMgr().ReportBillingPage((byte)TallixMgr.BillingPageAction.AndroidAudioNotMix);

        Assert.NotNull(TarvixSDKUtils.Instance);
        Assert.Equal(
            ["corvane_games_billingpage\tlevel=0&level_name=0&bet=0&action=13"],
            File.ReadAllLines(Path.Combine(test.DataFolder, LogFiles.ReportsName)));
    }

    [Theory]
    [InlineData("onFamilyGamesPushUpdate", "{\"red\":1}", "{\"red\":1}", null)]
    [InlineData("onSettingsPushUpdate", "{}", "{}", null)]
    [InlineData("onVideoClosed", "TRUE", "True", null)]
    [InlineData("onVideoClosed", "false", "False", null)]
    [InlineData("onVideoClosed", "closed", "False", null)]
    [InlineData("onLoadSuccess", "home", "home", null)]
    [InlineData("onLoadError", "timeout", "timeout", null)]
    [InlineData("onVideoShow", "3", "3", null)]
    [InlineData("onVideoShowFail", "3", "3", null)]
    [InlineData("refreshCloudConfig", "v2", "v2", null)]
    [InlineData("networkStatusChange", "wifi", "wifi", null)]
    [InlineData("userAgreeReceiveNotification", "1", "1", "agree")]
    [InlineData("receiveLocalNotification", "n7", "n7", "local")]
    [InlineData("receiveRemoteNotification", "n8", "n8", "remote")]
    public void A_message_to_the_sdk_object_reaches_the_method_of_its_name_which_logs_what_it_read_and_raises_only_its_own_event(
        string message, string text, string read, string? raised)
    {
        using var game = new ServicesWorld(startAds: false);
        // The test reads the log to see which method ran, so logging is switched on before the
        // message is sent.
        Log.Enabled = true;
        var events = new List<string>();
        TarvixSDKUtils sdk = TarvixSDKUtils.Instance!;
        sdk.onUserAgreeReceiveNotificationEvent += heardText => events.Add("agree " + heardText);
        sdk.onReceiveLocalNotificationEvent += heardText => events.Add("local " + heardText);
        sdk.onReceiveRemoteNotificationEvent += heardText => events.Add("remote " + heardText);

        game.Test.World.Bridge.Send(TarvixSDKUtils.ObjectName, message, text);
        game.Frame();

        Assert.Contains($"TarvixSDKUtils: {message} {read}", game.Test.Logs.Select(line => line.Message));
        // The whole list is compared, so an event raised by the wrong message fails as surely as
        // one that is missing. A null in the raised column means that none of the three may fire.
        Assert.Equal(raised is null ? [] : [$"{raised} {text}"], events);
    }

    private void Listen(Bridge bridge)
    {
        foreach (string method in new[] { "initPromotionSdk", "setGameInit", "unInitPromotionSdk" })
        {
            // For setGameInit all arguments are recorded, which gives "setGameInit True". For the
            // other two the first argument is dropped, so that only the method name is left to
            // compare.
            bridge.Class(SdkClasses.Promotion).On(method, arguments => heard.Add(string.Join(' ', [method, .. arguments.Skip(method == "setGameInit" ? 0 : 1)])));
        }

        foreach (string method in new[] { "onResume", "onPause", "onGameExit" })
        {
            bridge.Class(SdkClasses.ReportService).On(method, _ => heard.Add(method));
        }

        // This handler takes the place of the constructor, so it has to return an object that
        // still answers the network query, besides noting that it was made.
        bridge.Class(SdkClasses.NativeUtil).Answer(BridgeObject.Constructor, _ =>
        {
            heard.Add("new");
            return new BridgeObject(SdkClasses.NativeUtil).Answer("getCurrentNetStatue", _ => 1);
        });
    }
}
