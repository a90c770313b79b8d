/*
 * Checks that progress survives when writing or reading the save goes wrong. A world is built,
 * usually through SavedTwice over a FailingDisk, a diamond is added, and a step of the game writes
 * the change. The disk is armed to fail at a numbered operation, or the files are cut by hand, and
 * Restart then shows which progress loads. The diamond count tells the states apart: a new player
 * has 50, the saved state 51 and the changed state 52. The disk must be disarmed before a restart
 * or a retry that is meant to succeed.
 */
using System.Text.Json.Nodes;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Progression.Save;

namespace Tidesong.Tests.Game.Progression.Save;

/// <summary>Whatever fails while the save is written, the next start has the old progress or the new, whole.</summary>
public sealed class SaveFailureTests
{
    /// <summary>
    /// A new player's 50 diamonds plus the one that SavedTwice adds and saves.
    /// </summary>
    private const int Before = 51;
    /// <summary>
    /// Before plus the one diamond added by the test itself, the change whose write is put at risk.
    /// </summary>
    private const int After = 52;

    [Fact]
    public void Each_file_operation_of_a_write_may_fail_and_the_progress_survives()
    {
        int operations = CountOperationsOfOneWrite();
        // The lower bound keeps the loop below from passing without a round: a count of zero would
        // try no failure at all.
        Assert.InRange(operations, 4, 12);

        for (int failing = 0; failing < operations; failing++)
        {
            var disk = new FailingDisk();
            using var game = SavedTwice(disk);
            game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);

            // Arming comes after the setup and just before the step, so the failure falls into the
            // write of the 52nd diamond.
            disk.Arm(failing);
            var faults = game.CatchFaults(() => game.Step());
            disk.Arm(null);

            // A failure may strike an operation the save can do without. Then the mark is cleared
            // and no report is demanded; if the mark stays, there must be exactly one.
            bool written = !game.Player.needSaveData;
            Assert.True(written || faults.Count == 1, $"A failure at operation {failing} was not reported.");
            game.Restart();
            // A result of 50 would mean that both files were lost and a new player was started.
            Assert.Contains(game.Player.Diamond, (int[])[Before, After]);
        }
    }

    [Fact]
    public void A_failed_write_keeps_the_change_marked_reports_once_and_goes_through_when_the_disk_recovers()
    {
        // Operations are numbered from zero, so with a count of 6 the last one is 5.
        int lastOperation = CountOperationsOfOneWrite() - 1;
        var disk = new FailingDisk();
        using var game = SavedTwice(disk);
        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);

        var faults = new List<Exception>();
        for (int frame = 0; frame < 3; frame++)
        {
            // Armed anew in each frame, so all three attempts fail and the single fault below
            // shows that repeats are not reported.
            disk.Arm(lastOperation);
            faults.AddRange(game.CatchFaults(() => game.Step()));
        }

        Assert.Single(faults);
        Assert.True(game.Player.needSaveData);
        disk.Arm(null);
        // No new change is made here; the mark kept from the failed write is enough to bring the
        // retry.
        game.Step();
        Assert.False(game.Player.needSaveData);
        game.Restart();
        Assert.Equal(After, game.Player.Diamond);
    }

    [Fact]
    public void A_main_file_cut_at_any_length_starts_with_the_progress_before_or_after()
    {
        using var game = SavedTwice(new FailingDisk());
        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
        game.Step();
        byte[] whole = File.ReadAllBytes(game.SavePath);
        byte[] backup = File.ReadAllBytes(game.BackupPath);

        // Runs from an empty file to the whole one, both included, so the last round is the only
        // one that may load 52.
        for (int length = 0; length <= whole.Length; length++)
        {
            game.Restart(() =>
            {
                File.WriteAllBytes(game.SavePath, whole[..length]);
                // The backup is put back in each round, because the restart before it may have
                // written to the files.
                File.WriteAllBytes(game.BackupPath, backup);
            });

            Assert.Equal(length == whole.Length ? After : Before, game.Player.Diamond);
        }
    }

    [Fact]
    public void A_first_save_that_is_cut_leaves_a_new_player_and_the_damaged_file_aside()
    {
        using var game = new EconomyWorld();
        // The save already exists here without a step, since building the world writes it.
        byte[] whole = File.ReadAllBytes(game.SavePath);

        game.Restart(() => File.WriteAllBytes(game.SavePath, whole[..(whole.Length / 2)]));

        Assert.Equal(50, game.Player.Diamond);
        // The path holds readable JSON again, so a new save took the place of the cut one, which
        // was moved aside under another name.
        Assert.NotNull(JsonNode.Parse(File.ReadAllText(game.SavePath)));
        Assert.Single(Directory.GetFiles(game.DataFolder, "op.d0.unreadable-*"));
    }

    [Fact]
    public void A_new_players_save_that_cannot_be_written_at_once_is_written_once_the_disk_allows()
    {
        // Matches by the start of the file name, so the main file and a sibling such as op.d0 with
        // a further ending are refused alike.
        var disk = new FailingDisk { Refuses = path => Path.GetFileName(path).StartsWith("op.d0", StringComparison.Ordinal) };
        using var game = new EconomyWorld(setup => setup with { Disk = disk });

        Assert.Single(game.CatchFaults(() => game.Step()));
        game.Step(3);
        Assert.True(game.Player.needSaveData);
        Assert.False(File.Exists(game.SavePath));

        disk.Refuses = null;
        game.Step();
        Assert.False(game.Player.needSaveData);
        game.Restart();
        Assert.Equal((50, EconomyTables.PowerCap), (game.Player.Diamond, game.Player.Power));
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_logged_leaves_no_draft_and_every_later_write_still_reaches_the_main_file()
    {
        using var game = new EconomyWorld();
        game.Step();
        // The file has to go first, because CreateDirectory throws where a file of that name
        // exists.
        File.Delete(game.BackupPath);
        // A folder in the backup's place refuses the copy whoever runs the game.
        Directory.CreateDirectory(game.BackupPath);

        for (int write = 1; write <= 2; write++)
        {
            game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
            game.Step();
            Assert.False(game.Player.needSaveData);
            // The first round must save 51 and the second 52, so the main file keeps up although
            // the backup fails both times.
            Assert.Equal(50 + write, (int)game.SavedUser["currency_diamond"]!);
            Assert.False(File.Exists(game.BackupPath + ".tmp"), "the refused backup left its draft");
        }

        Assert.Equal(2, game.Logs.Count(log => log.Message.StartsWith("Save Bak Error:", StringComparison.Ordinal)));
        // Called directly to see the refusal as a return value, and only after the log is counted,
        // so this attempt cannot be among the two.
        Assert.False(Models.Instance.SaveFileBak());
        game.Restart();
        Assert.Equal(52, game.Player.Diamond);
    }

    // A save with diamonds at Before in both files, so the backup holds it too.
    private static EconomyWorld SavedTwice(FailingDisk disk)
    {
        var game = new EconomyWorld(setup => setup with { Disk = disk });
        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
        game.Step();
        game.Step();
        // Marks a write without changing anything. The backup trails the main file by one write,
        // so this second write of 51 brings the backup to 51 too.
        game.Player.NotifySaveData();
        game.Step();
        // The caller owns the world and must dispose of it.
        return game;
    }

    private static int CountOperationsOfOneWrite()
    {
        var disk = new FailingDisk();
        using var game = SavedTwice(disk);
        // The writes made by SavedTwice must stay out of the count, so the disk is armed with null
        // right before the one write that is measured.
        disk.Arm(null);
        Models.Instance.SaveToFile(true);
        return disk.Count;
    }
}
