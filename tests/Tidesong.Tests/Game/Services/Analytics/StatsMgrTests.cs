/*
 * Follows two analytics events from StatsMgr to analytics.log, where each line is a JSON object
 * with the client, the event and its values. Init comes before the first report, and the services
 * text decides which clients it starts. One event gives one line per started client. The last test
 * answers the bridge with the plain defaults instead and expects no client and no log file.
 */
using System.Text.Json.Nodes;
using Tidesong.Game.Battle.Chart;
using Tidesong.Game.Services.Ads;
using Tidesong.Game.Services.Analytics;
using Tidesong.Game.Services.Local;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Services.Analytics;

/// <summary>The two analytics events as the local clients keep them in analytics.log.</summary>
public sealed class StatsMgrTests
{
    [Fact]
    public void A_finished_play_and_a_video_send_their_values_as_text_in_order()
    {
        using var game = new ServicesWorld(startAds: false);
        StatsMgr.singleton.Init();
        BattlePreloader.Instance.levelId = 12;
        BattlePreloader.Instance.musicName = "Scarborough Fair";

        StatsMgr.singleton.Report_EventRound(1);
        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.getLive);

        JsonNode[] events = [.. game.Lines(LogFiles.AnalyticsName).Select(line => JsonNode.Parse(line)!)];
        Assert.Equal(["game_play", "video_play"], events.Select(line => (string)line["event"]!));
        // Comparing the whole text pins the order of the properties as well as the text form of
        // numbers, such as level 12 written as "12".
        Assert.Equal(
            """{"level":"12","level_name":"Scarborough Fair","pass":"2","revive_times":"1"}""",
            events[0]["values"]!.ToJsonString());
        Assert.Equal("""{"scene":"10"}""", events[1]["values"]!.ToJsonString());
    }

    /// <summary>
    /// Attribution needs both AF_APPID and AF_DEVENV. Stats runs on a default key when UMENG_APPKEY
    /// is missing, so {} still starts it, but an empty key switches it off. The last row has half
    /// of one and an empty other, so nothing starts.
    /// </summary>
    [Theory]
    [InlineData("{}", "stats")]
    [InlineData("""{"config": {"AF_APPID": "id", "AF_DEVENV": "key"}}""", "attribution stats")]
    [InlineData("""{"config": {"AF_APPID": "id", "AF_DEVENV": "key", "UMENG_APPKEY": ""}}""", "attribution")]
    [InlineData("""{"config": {"AF_APPID": "id", "UMENG_APPKEY": ""}}""", "")]
    public void Only_the_clients_whose_keys_are_configured_start_and_keep_events(string services, string clients)
    {
        using var game = new ServicesWorld(services, startAds: false);
        StatsMgr.singleton.Init();

        StatsMgr.singleton.Report_EventAdsVideo(AdsSceneIds.relive);

        // RemoveEmptyEntries turns the empty clients text into an empty list; a plain Split would
        // give one empty name.
        Assert.Equal(
            clients.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            game.Lines(LogFiles.AnalyticsName).Select(line => (string)JsonNode.Parse(line)!["client"]!));
    }

    [Fact]
    public void Without_any_analytics_client_start_up_and_events_do_nothing()
    {
        using var test = new TestWorld();
        LocalPhoneSide.Answer(test.World.Bridge, ServicesFile.Defaults, new LogFiles(test.World.Setup.Disk, test.DataFolder));
        var stats = new StatsMgr();

        stats.Init();
        stats.Report_EventAdsVideo(AdsSceneIds.tiger);
        stats.Report_EventRound(0);

        Assert.False(KVRAnalyticsManager.isAppsFlyerEnable || KVRAnalyticsManager.isUmengEnable);
        Assert.False(File.Exists(Path.Combine(test.DataFolder, LogFiles.AnalyticsName)));
    }
}
