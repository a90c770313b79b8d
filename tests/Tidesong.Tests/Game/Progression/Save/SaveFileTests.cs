/*
 * Checks what the save file contains and how it is read back: the layout of a new save, a full
 * round trip, times written in different cultures, and files that are damaged or odd. Tests change
 * the player, let a step write the file, and reload with Restart, whose optional action edits the
 * files before they are read. A main file with the wrong shape is rejected as a whole in favour of
 * the backup, while certain odd members are mended one by one. The backup is one write behind the
 * main file, which explains the expected diamond counts.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Progression.Save;

public sealed partial class SaveFileTests : IDisposable
{
    /// <summary>
    /// The members of the user object in the order they are written. The order counts too, as the
    /// test compares the two sequences position by position.
    /// </summary>
    private static readonly string[] UserKeys =
    [
        "curStageID", "curGuideID", "useNodeSkinId", "useBgSkinId", "testBgSkinId", "failedCount", "isBattleFailed",
        "hasDiamondAward", "currency_diamond", "currency_power", "currency_freebox", "currency_notmiss",
        "currency_freenomiss", "currency_freediamond", "currency_stagediamond", "bigcurrency_gold",
        "bigcurrency_moneybox", "currencyregtimes_power", "currencyregtimes_freebox", "currencyregtimes_freediamond",
        "bigcurrencyregtimes_moneybox", "lvupdatas_boat", "lvupdatas_boatscore", "lvupdatas_goldvalue",
        "lvupdatas_goldtime", "gamedatas_getfreenomiss", "gamedatas_totalplaystage", "gamedatas_openbox",
        "gamedatas_watchad", "gamedatas_buyskin", "gamedatas_costdiamond", "gamedatas_maxstage", "stage_datas",
        "node_skin_datas", "bg_skin_datas", "openFunctionList", "completeTasks", "completeAchievements", "taskTips",
        "taskRewards",
    ];

    /// <summary>
    /// The test framework builds a new instance of the class for each test case, so no case sees
    /// another's files; Dispose then ends the world.
    /// </summary>
    private readonly EconomyWorld game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_gets_a_complete_save_at_once_and_full_power_on_the_first_frame()
    {
        byte[] file = File.ReadAllBytes(game.SavePath);
        // Skips the three bytes of the UTF-8 byte order mark, which the JSON parser does not
        // accept in raw bytes.
        JsonObject root = (JsonObject)JsonNode.Parse(file.AsSpan(3))!;

        Assert.Equal([0xEF, 0xBB, 0xBF], file[..3]);
        Assert.Equal(["__last", "uid", "user", "__version", "__fileId", "__culture"], root.Select(member => member.Key));
        // The file id is still empty in the first save; the next test finds it filled after a
        // restart.
        Assert.Equal(
            ("1000", "0", "", CultureInfo.CurrentCulture.Name),
            ((string)root["uid"]!, (string)root["__version"]!, (string)root["__fileId"]!, (string)root["__culture"]!));
        Assert.Equal(UserKeys, game.SavedUser.Select(member => member.Key));
        // Times are stored as text in the current culture, so they have to be parsed with the same
        // one.
        Assert.Equal(DateTime.MinValue, DateTime.Parse((string)game.SavedUser["currencyregtimes_power"]!, CultureInfo.CurrentCulture));
        Assert.Equal((50, 3, 1001, 2001), (game.Player.Diamond, game.Player.Power, game.Data.useNodeSkinId, game.Data.useBgSkinId));

        game.Step();

        Assert.Equal(EconomyTables.PowerCap, game.Player.Power);
        // Power was filled during the step before; this further step makes sure that the new value
        // has reached the file.
        game.Step();
        Assert.Equal(EconomyTables.PowerCap, (int)game.SavedUser["currency_power"]!);
    }

    [Fact]
    public void Progress_comes_back_whole_after_a_restart_and_the_file_gets_its_id()
    {
        game.PlaySomeOfEverything();
        // Comparing the whole JSON text covers all saved members at once, including their order.
        string before = game.Data.GetJsonData().ToJsonString();

        game.Restart();

        Assert.Equal(before, game.Data.GetJsonData().ToJsonString());
        Assert.Matches(FileId(), Models.Instance.strSaveFileId);
        // The part before the dash is the time in Unix milliseconds as hexadecimal, and it may lie
        // at most 5 ms before the current time.
        string hexTime = Models.Instance.strSaveFileId.Split('-')[0];
        long now = game.Time.GetUtcNow().ToUnixTimeMilliseconds();
        Assert.InRange(long.Parse(hexTime, NumberStyles.HexNumber), now - 5, now);
    }

    // Power at its cap may keep a time from long ago. This one reads, as another day, in other regions too; the region
    // that wrote it keeps its own reading.
    [Fact]
    public void Regeneration_times_survive_a_restart_in_every_culture() => Cultures.InEach(() =>
    {
        game.Step();
        // In digits, 1 May can be read as 5 January where the day comes first, and the hour 13
        // would show a lost afternoon marker.
        game.Player.SetCurrencyRegTime(CurrencyType.POWER, new DateTime(2030, 5, 1, 13, 14, 15));
        game.Step();

        game.Restart();

        Assert.Equal(new DateTime(2030, 5, 1, 13, 14, 15), game.Data.currencyRegtimes[CurrencyType.POWER]);
        Assert.Equal(DateTime.MinValue, game.Data.currencyRegtimes[CurrencyType.FREEDIAMOND]);
    });

    [Fact]
    public void A_regeneration_time_that_reads_in_no_region_counts_from_the_write_and_costs_nothing_else()
    {
        game.Player.AddCurrency(CurrencyType.DIAMOND, 7, force: false, broadcast: false);
        game.Step();

        // The text is a date in no culture, so the reader has to do without the stored time.
        game.Restart(() => game.RewriteSave(user => user["currencyregtimes_power"] = "im Frühling, gegen Mittag"));
        game.Step();

        Assert.Equal(57, game.Player.Diamond);
        // A time taken as DateTime.MinValue would have filled the power at once, as it does for a
        // new player. The 3 shows that this did not happen, and the countdown is one full interval
        // less the single frame stepped.
        Assert.Equal(3, game.Player.Power);
        Assert.Equal(EconomyTables.PowerSeconds - TestWorld.FrameSeconds, game.Player.GetCurrencyCountDown(CurrencyType.POWER), 2);
    }

    /// <summary>
    /// The cases go from broken syntax through a wrong root or user member to single values of the
    /// wrong type, such as 1.5 for an id or 1 for a boolean. One such value is enough to reject the
    /// whole file.
    /// </summary>
    [Theory]
    [InlineData("{\"user\":")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"uid\":\"1000\"}")]
    [InlineData("{\"user\":[]}")]
    [InlineData("{\"user\":{\"currency_diamond\":\"many\"}}")]
    [InlineData("{\"user\":{\"stage_datas\":[{\"stageID\":1.5}]}}")]
    [InlineData("{\"user\":{\"isBattleFailed\":1}}")]
    [InlineData("{\"uid\":7,\"user\":{}}")]
    public void A_main_file_that_is_no_save_falls_back_to_the_backup_and_never_replaces_it(string main)
    {
        // Two separate writes leave 52 in the main file and 51 in the backup.
        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
        game.Step();
        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
        game.Step();
        byte[] backup = File.ReadAllBytes(game.BackupPath);

        game.Restart(() => File.WriteAllText(game.SavePath, main));
        game.Player.AddCurrency(CurrencyType.DIAMOND, 10, force: false, broadcast: false);
        game.Step();

        // The backup's 51 plus the 10 added after the restart; the 52 of the overwritten main file
        // is gone.
        Assert.Equal(61, game.Player.Diamond);
        // A write has happened since the fallback, yet the backup still has its old bytes, so the
        // rejected text was not copied over it.
        Assert.Equal(backup, File.ReadAllBytes(game.BackupPath));
        game.Restart();
        Assert.Equal(61, game.Player.Diamond);
    }

    [Fact]
    public void When_neither_file_loads_both_are_set_aside_before_a_new_save_is_written()
    {
        game.Restart(() =>
        {
            File.WriteAllText(game.SavePath, "{\"user\":{\"currency_diamond\":");
            File.WriteAllText(game.BackupPath, "not a save");
        });

        // The order of a directory listing is not fixed, so the texts are sorted; by ordinal value
        // the letter n comes before the opening brace.
        string[] aside = [.. Directory.GetFiles(game.DataFolder, "op.d*.unreadable-*").Select(File.ReadAllText).Order(StringComparer.Ordinal)];
        Assert.Equal(["not a save", "{\"user\":{\"currency_diamond\":"], aside);
        Assert.Equal(50, (int)game.SavedUser["currency_diamond"]!);
    }

    [Fact]
    public void Odd_but_readable_members_are_mended_as_they_are_read()
    {
        game.Restart(() => game.RewriteSave(user =>
        {
            // For a repeated id the last record wins, so stage 2 ends with 9. A score that is no
            // number becomes zero and its stage is kept.
            user["stage_datas"] = JsonNode.Parse("""[{"stageID":2,"maxScore":"5"},{"stageID":2,"maxScore":"9"},{"stageID":3,"maxScore":"x"}]""");
            // The later record replaces the earlier one instead of merging with it: the hit level
            // falls back to 1 rather than staying at 4.
            user["node_skin_datas"] = JsonNode.Parse("""[{"id":1001,"lvupdatas_flaghit":4},{"id":1001,"lvupdatas_flagcrit":6}]""");
            // The repeated 2001 takes the later count of 2 but keeps its place before 2002.
            user["bg_skin_datas"] = JsonNode.Parse("""[{"id":2001,"count":-1},{"id":2002,"count":3},{"id":2001,"count":2}]""");
            user["bigcurrency_gold"] = "abc";
            // Only Box and LevelUp come through, once each; the unknown name, the number and the
            // lower-case spelling add nothing.
            user["openFunctionList"] = JsonNode.Parse("""["Box","Unknown","3","box","LevelUp"]""");
            // A member the game does not know must not make the load fail.
            user["surprise"] = 12;
        }));

        Assert.Equal([(2, new BigInteger(9)), (3, BigInteger.Zero)], game.Data.stageDatas.Values.Select(stage => (stage.stageID, stage.maxScore)));
        Assert.Equal((1, 6), (game.Data.nodeSkinDatas[1001].lvUpDatas[LvUpType.FlagHit], game.Data.nodeSkinDatas[1001].lvUpDatas[LvUpType.FlagCrit]));
        Assert.Equal([(2001, 2), (2002, 3)], game.Data.bgSkinDatas.Values.Select(skin => (skin.id, skin.count)));
        Assert.Equal(BigInteger.Zero, game.Player.Gold);
        Assert.Equal([GameFunction.Box, GameFunction.LevelUp], game.Data.openFunctionList);
    }

    [Fact]
    public void A_change_still_marked_at_quit_is_written()
    {
        game.Step();
        // No step follows this change, so Quit has to write it.
        game.Player.AddCurrency(CurrencyType.DIAMOND, 5, force: false, broadcast: false);

        game.Quit();
        game.Restart();

        Assert.Equal(55, game.Player.Diamond);
    }

    /// <summary>
    /// The body comes from the regular expression source generator, which is why both the method
    /// and the class are partial.
    /// </summary>
    [GeneratedRegex("^[0-9A-F]+-[0-9A-F]{6,7}$")]
    private static partial Regex FileId();
}
