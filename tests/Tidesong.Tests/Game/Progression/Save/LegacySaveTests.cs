/*
 * Checks how a save in the old binary form is taken over at start. Each test puts bytes at the
 * legacy path before a start or restart, then looks at the player's record, at the current save
 * and at whether the old file is still there. The old file goes once its progress is written or
 * when it is damaged, and stays when it holds another record, cannot be opened, or the new save
 * has not reached the disk. A sample save is shared by the tests and is copied before bytes in it
 * are changed.
 */
using System.Numerics;
using Tidesong.Game.Progression;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save.Legacy;
using Tidesong.Harness;
using static Tidesong.Game.Progression.Save.Legacy.NrbfWriter;

namespace Tidesong.Tests.Game.Progression.Save;

public sealed class LegacySaveTests
{
    private static readonly byte[] OldSave =
        File.ReadAllBytes(Path.Combine(Repository.Root, "tests/Tidesong.Tests/Game/Progression/Save/Fixtures/savdata.sav"));

    /// <summary>
    /// The second start finds no old file, so the progress it holds can only come from the new
    /// save.
    /// </summary>
    [Fact]
    public void An_old_save_becomes_the_progress_of_a_first_start_and_is_gone_once_that_is_on_disk()
    {
        using var game = new EconomyWorld(start: false);
        PlaceOldSave(game, OldSave);

        game.Start();

        AssertHoldsTheOldProgress(game);
        Assert.False(File.Exists(game.LegacyPath));
        Assert.Equal(321, (int)game.SavedUser["currency_diamond"]!);
        game.Restart();
        AssertHoldsTheOldProgress(game);
    }

    /// <summary>
    /// The old save names diamonds, stages and tasks but no free diamonds, so those stay at 2. Its
    /// stages 1 to 3 join stage 5, which the player already had, while its task list replaces the
    /// player's, so task 4 gives way to task 1.
    /// </summary>
    [Fact]
    public void An_old_save_takes_over_the_entries_it_has_and_leaves_the_others()
    {
        using var game = new EconomyWorld();
        game.Player.EnterStage(5);
        game.Player.AddCurrency(CurrencyType.FREEDIAMOND, 1, force: true, broadcast: false);
        game.Player.CompleteTask(4);
        game.Step(2);

        game.Restart(() => PlaceOldSave(game, OldSave));

        Assert.Equal((321, 2, EconomyTables.PowerCap), (game.Player.Diamond, game.Player.GetCurrency(CurrencyType.FREEDIAMOND), game.Player.Power));
        Assert.Equal([5, 1, 2, 3], game.Data.stageDatas.Keys);
        Assert.Equal([1], game.Data.completeTasks);
    }

    [Fact]
    public void A_damaged_old_save_is_dropped_without_touching_the_save()
    {
        var random = new Random(7);
        // The cases are an empty file, the sample cut at each multiple of 97 bytes, 600 random
        // bytes, and the sample with bytes 41 to 199 inverted. The fixed seed gives the same
        // random bytes on each run.
        byte[][] damaged =
        [
            [],
            .. Enumerable.Range(1, OldSave.Length / 97).Select(step => OldSave[..(step * 97)]),
            [.. Enumerable.Range(0, 600).Select(_ => (byte)random.Next(256))],
            [.. OldSave.Select((value, index) => index is > 40 and < 200 ? (byte)~value : value)],
        ];
        using var game = new EconomyWorld();
        game.PlaySomeOfEverything();
        byte[] save = File.ReadAllBytes(game.SavePath);

        foreach (byte[] content in damaged)
        {
            game.Restart(() => PlaceOldSave(game, content));

            // The save is compared byte for byte after every case, so even an unchanged record
            // written out again in another form would fail.
            Assert.Equal(save, File.ReadAllBytes(game.SavePath));
            Assert.False(File.Exists(game.LegacyPath));
        }
    }

    /// <summary>
    /// Changes one byte in every 41. Some changes may leave a readable save with other values, so
    /// nothing is asserted about the progress: the test passes if no start or step throws.
    /// </summary>
    [Fact]
    public void Flipped_bytes_in_an_old_save_never_stop_a_start()
    {
        using var game = new EconomyWorld();
        for (int index = 0; index < OldSave.Length; index += 41)
        {
            byte[] content = [.. OldSave];
            content[index] ^= 0x5A;

            game.Restart(() => PlaceOldSave(game, content));
            game.Step();
        }
    }

    [Fact]
    public void A_file_of_another_record_stays_and_changes_nothing()
    {
        // A well-formed document whose root is another class. Unlike damaged bytes it is not the
        // game's to delete, so the file must remain untouched.
        byte[] settings = Document("Game", root => root.Class("Game.Settings", ofLibrary: true, ("volume", new IntMember(3))));
        using var game = new EconomyWorld();
        game.Step();
        byte[] save = File.ReadAllBytes(game.SavePath);

        game.Restart(() => PlaceOldSave(game, settings));

        Assert.Equal(settings, File.ReadAllBytes(game.LegacyPath));
        Assert.Equal(save, File.ReadAllBytes(game.SavePath));
    }

    [Fact]
    public void An_old_save_that_cannot_be_opened_now_is_kept_for_the_next_start()
    {
        var disk = new FailingDisk();
        using var game = new EconomyWorld(setup => setup with { Disk = disk });

        // Refuses the old file alone, so the game starts from its current save with 50 diamonds
        // and takes the old progress over at the next start.
        disk.Refuses = path => Path.GetFullPath(path) == game.LegacyPath;
        game.Restart(() => PlaceOldSave(game, OldSave));
        Assert.True(File.Exists(game.LegacyPath));
        Assert.Equal(50, game.Player.Diamond);

        disk.Refuses = null;
        game.Restart();
        AssertHoldsTheOldProgress(game);
    }

    [Fact]
    public void An_old_save_stays_until_the_record_taken_from_it_is_written()
    {
        var disk = new FailingDisk();
        using var game = new EconomyWorld(setup => setup with { Disk = disk });

        // The prefix also matches names that extend the save's path, such as a draft beside it, so
        // no write of the new save goes through.
        disk.Refuses = path => path.StartsWith(game.SavePath, StringComparison.Ordinal);
        game.Restart(() => PlaceOldSave(game, OldSave));
        Assert.Single(game.CatchFaults(() => game.Step()));
        Assert.True(File.Exists(game.LegacyPath));

        disk.Refuses = null;
        // A further step is enough to write the record and only then remove the old file; no
        // restart is needed in between.
        game.Step();
        Assert.False(File.Exists(game.LegacyPath));
        game.Restart();
        AssertHoldsTheOldProgress(game);
    }

    [Fact]
    public void The_record_written_in_the_old_form_reads_back_the_same()
    {
        using var game = new EconomyWorld();
        game.PlaySomeOfEverything();
        string record = game.Data.GetJsonData().ToJsonString();

        Assert.True(game.Player.SaveDB());
        // With the current save files deleted, the old form written by SaveDB is the one source
        // left, so equal JSON shows that it carried the whole record.
        game.Restart(() => Array.ForEach(Directory.GetFiles(game.DataFolder, "op.d*"), File.Delete));

        Assert.Equal(record, game.Data.GetJsonData().ToJsonString());
        Assert.False(File.Exists(game.LegacyPath));
    }

    [Fact]
    public void An_old_tile_skin_without_a_level_starts_it_at_the_first()
    {
        using var game = new EconomyWorld();
        // The skin keeps its hit level of 4 but has no entry for the critical level, which must
        // read as 1 after the restart and still be open to raising.
        game.Data.nodeSkinDatas[1001].lvUpDatas = new() { [LvUpType.FlagHit] = 4 };
        game.Player.SaveDB();

        game.Restart();

        Assert.Equal((4, 1), (game.Player.GetLvUpData(LvUpType.FlagHit), game.Player.GetLvUpData(LvUpType.FlagCrit)));
        Assert.True(game.Player.AddLvUpData(LvUpType.FlagCrit));
    }

    /// <summary>
    /// The expected values are those in the sample file. The gold has 30 digits, more than a 64-bit
    /// integer holds, and the highest stage is 4 because the three stored stages are all finished.
    /// </summary>
    private static void AssertHoldsTheOldProgress(EconomyWorld game)
    {
        Assert.Equal((321, 2), (game.Player.Diamond, game.Player.GetCurrency(CurrencyType.NOTMISS)));
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), game.Player.Gold);
        Assert.Equal(
            [(1, true, 1000), (2, true, 2000), (3, true, 3000)],
            game.Data.stageDatas.Values.Select(stage => (stage.stageID, stage.finish, (int)stage.maxScore)));
        Assert.Equal((4, 4), (game.Player.GetMaxStageID(), game.Player.GetLvUpData(LvUpType.Boat)));
        Assert.Equal((1001, 3, 2), (game.Data.useNodeSkinId, game.Player.GetLvUpData(LvUpType.FlagHit), game.Player.GetLvUpData(LvUpType.FlagCrit)));
        Assert.Equal((2001, -1), (game.Data.useBgSkinId, game.Data.bgSkinDatas[2001].count));
        Assert.Equal([GameFunction.LevelUp], game.Data.openFunctionList);
        Assert.Equal([1], game.Data.completeTasks);
    }

    private static void PlaceOldSave(EconomyWorld game, byte[] content)
    {
        // The folder may not exist yet when the old save is placed before the first start.
        Directory.CreateDirectory(Path.GetDirectoryName(game.LegacyPath)!);
        File.WriteAllBytes(game.LegacyPath, content);
    }
}
