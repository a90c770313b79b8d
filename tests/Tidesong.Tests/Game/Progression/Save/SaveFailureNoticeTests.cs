/*
 * Makes real writes fail by placing a folder or a link to a full device where the save or its
 * draft goes, then changes the player's record so that the next steps try to save. CatchFaults
 * collects the errors those steps report, while the toast window shows what the player is told.
 * RunUntil and RunCounting step the game with both in view, so tests can tell one notice from
 * many. Removing the obstacle lets the waiting record through and makes a later failure count as
 * new.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Game.Progression.Economy;
using Tidesong.Game.Screens.Common;
using Tidesong.Harness;
using Tidesong.Tests.Game.Progression.Home;
using Tidesong.Tests.Game.Screens.Common;
using Tidesong.Tests.Game.Screens.Settlement;

namespace Tidesong.Tests.Game.Progression.Save;

/// <summary>A player whose progress stops reaching the disk hears of it on screen, once, and the game plays on.</summary>
public sealed class SaveFailureNoticeTests
{
    private const string Toast = "MessageTipsUI";
    private const string FolderRefuses = "Your progress can't be saved: the folder can't be written.";
    private const string DiskFull = "Your progress can't be saved: the disk is full.";

    public enum Refusal
    {
        // A folder where the save goes: the draft is written, and putting it in the save's place is refused, even for root.
        FolderInTheSavesPlace,

        // The draft leads to a device that answers every write as a full disk would.
        FullDiskUnderTheDraft,
    }

    /// <summary>
    /// Both refusals must end with the draft gone, whether the write itself failed or the move into
    /// the save's place did. The words differ, so the player learns which of the two causes it is.
    /// </summary>
    [Theory]
    [InlineData(Refusal.FolderInTheSavesPlace, FolderRefuses)]
    [InlineData(Refusal.FullDiskUnderTheDraft, DiskFull)]
    public void A_write_the_disk_refuses_tells_the_player_why_over_every_window_and_leaves_no_draft(Refusal refusal, string words)
    {
        using TestGame game = HomeGame.AtLevel(1);
        byte[] saved = File.ReadAllBytes(SavePath(game));
        Refuse(game, refusal);

        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
        Assert.Single(game.CatchFaults(() => game.Step()));

        Assert.Equal(words, ToastText(game));
        Text tips = game.UI.FindUIObject<MessageTipsUI>()!.m_Tips!;
        // The drawn text must be no wider than its widget, so a longer wording would fail here.
        Assert.True(tips.DrawnSize.X <= tips.Widget.Size.X, $"the words run {tips.DrawnSize.X} wide in a toast of {tips.Widget.Size.X}");
        Assert.False(Path.Exists(DraftPath(game)), "the failed write left its draft");
        // Only the full disk leaves an old save to compare with, since the other case has put a
        // folder in its place.
        if (refusal == Refusal.FullDiskUnderTheDraft)
        {
            Assert.Equal(saved, File.ReadAllBytes(SavePath(game)));
        }

        // This window opens after the toast and must still be drawn beneath it.
        game.UI.Open("BuyPowerUI");
        game.Step();
        AssertDrawnOver(game, "MainUI", "BuyPowerUI");
    }

    [Fact]
    public void Retries_that_keep_failing_tell_once_and_after_a_write_that_goes_through_the_next_failure_tells_again()
    {
        using TestGame game = HomeGame.AtLevel(1);
        string saved = File.ReadAllText(SavePath(game));
        // A folder where the draft goes: every try is refused, and the save stays as it was.
        Directory.CreateDirectory(DraftPath(game));

        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
        // In six seconds of failed tries a single fault is reported and the toast comes up once,
        // while needSaveData stays set so that the record is still waiting.
        Assert.Single(RunCounting(game, seconds: 6, out int shown));
        Assert.Equal(1, shown);
        Assert.True(game.Player.needSaveData, "the game stopped trying");
        Assert.Equal(saved, File.ReadAllText(SavePath(game)));

        Directory.Delete(DraftPath(game));
        // One step after the folder is gone writes the waiting change, with no new change to the
        // record needed.
        game.Step();
        Assert.False(game.Player.needSaveData);
        Assert.Equal(game.Player.Diamond, (int)Saved(game)["currency_diamond"]!);
        // A quiet stretch after the success: no fault and no toast. It also lets the first toast
        // close, without which the next one would not count as coming up.
        Assert.Empty(RunCounting(game, seconds: 4, out shown));
        Assert.Equal(0, shown);

        Directory.CreateDirectory(DraftPath(game));
        game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
        Assert.Single(RunCounting(game, seconds: 1, out shown));
        Assert.Equal(1, shown);
        Assert.Equal(FolderRefuses, ToastText(game));
    }

    // The toast is one window: a toast that came after the notice took its words, and one that came before it would lose
    // its own to the notice.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_notice_waits_for_another_toast_to_be_gone_and_is_told_once_it_has_run_its_own_time(bool noticeFirst)
    {
        using TestGame game = HomeGame.AtLevel(2);
        // Spending the power makes the later tap bring up the other toast, and also changes the
        // record, which is what the first case needs for a failing save.
        game.Player.CostCurrency(CurrencyType.POWER, game.Player.Power, broadcast: true);
        if (noticeFirst)
        {
            Directory.CreateDirectory(DraftPath(game));
            Assert.Single(RunCounting(game, seconds: 0.5f, out int told));
            Assert.Equal(1, told);
        }

        // In the first case the folder is still in the way, so faults from saving are caught here
        // to keep them from ending the test.
        game.CatchFaults(() => game.Tap(TestGame.Sea));
        if (!noticeFirst)
        {
            Directory.CreateDirectory(DraftPath(game));
            game.Player.AddCurrency(CurrencyType.DIAMOND, 1, force: false, broadcast: false);
            game.CatchFaults(() => game.Step(30));
        }

        Assert.Equal("Not enough power", ToastText(game));
        // The wait also ends if the toast closes, and ToastText then fails: the notice has to
        // follow the other words directly.
        RunUntil(game, () => game.UI.FindUIObject<MessageTipsUI>()?.Shown != "Not enough power");
        Assert.Equal(FolderRefuses, ToastText(game));
        // The notice is already open when counting starts, so zero means it did not come up again,
        // and 13 seconds are enough for it to close.
        RunCounting(game, seconds: 13, out int shown);
        Assert.Equal(0, shown);
        Assert.False(game.IsOpen(Toast), "the notice outstayed its time");
        Assert.True(game.Player.needSaveData, "the game stopped trying");
    }

    [Theory]
    [InlineData(PlayWay.TheSeaAtHome)]
    [InlineData(PlayWay.ReplayInTheSettlement)]
    public void Entering_a_level_whose_save_fails_tells_the_player_in_the_battle_over_its_windows_and_the_chart_plays_on(PlayWay way)
    {
        using TestGame game = HomeGame.AtLevel(2);
        var battle = new BattleGame(game);
        battle.StandAt(way);

        Directory.CreateDirectory(DraftPath(game));
        // The battle plays itself, so that only the notice could stop it.
        Prefs.SetInt("Auto", 1);
        // Faults are gathered from the request to play, the loading and the first moment of battle
        // together, because the one failure may be reported in any of them.
        List<Exception> faults = [.. game.CatchFaults(() => game.AskToPlay(way))];

        faults.AddRange(RunUntil(game, () => game.Scenes.curScene is BattleScene { IsLoaded: true } && battle.State == BattleState.Prepare));
        faults.AddRange(RunCounting(game, seconds: 0.1f, out _));

        Assert.Single(faults);
        Assert.True(game.IsOpen(Toast), "nothing on screen tells of the failed save");
        Assert.Equal(FolderRefuses, ToastText(game));
        AssertDrawnOver(game, "BattleUI", "BattleScoreUI");
        // The player must tap the start tile to begin, so the notice may not cover it.
        ToastPlaceTests.AssertHidesNothingToTap(game, StartTile(battle));

        battle.TapStartTile();
        game.Run(4);
        Assert.Equal(BattleState.Run, battle.State);
        Assert.True(battle.Run.Progress > 0, "the chart stood still");
    }

    private static void Refuse(TestGame game, Refusal refusal)
    {
        switch (refusal)
        {
            case Refusal.FolderInTheSavesPlace:
                // The file has to go first, as a folder cannot be created under a name that a file
                // holds.
                File.Delete(SavePath(game));
                Directory.CreateDirectory(SavePath(game));
                break;
            case Refusal.FullDiskUnderTheDraft:
                // Linux answers each write to this device with the error of a full disk, so no
                // real disk has to be filled.
                File.CreateSymbolicLink(DraftPath(game), "/dev/full");
                break;
        }
    }

    /// <summary>Steps until the condition holds, gathering the faults that failed saves report.</summary>
    private static List<Exception> RunUntil(TestGame game, Func<bool> condition)
    {
        // The condition is tested before each step, so one that already holds takes no step and
        // returns an empty list.
        List<Exception> faults = [];
        for (int frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 60 * 60, "still waiting after a minute");
            faults.AddRange(game.CatchFaults(() => game.Step()));
        }

        return faults;
    }

    /// <summary>Runs, gathering the faults that failed saves report, and counts the times the toast came up.</summary>
    private static List<Exception> RunCounting(TestGame game, float seconds, out int shown)
    {
        List<Exception> faults = [];
        shown = 0;
        bool wasOpen = game.IsOpen(Toast);
        for (int frame = 0; frame < seconds / TestWorld.FrameSeconds; frame++)
        {
            faults.AddRange(game.CatchFaults(() => game.Step()));
            bool open = game.IsOpen(Toast);
            // Counts only the change from closed to open between two frames. A toast open from the
            // start adds nothing, nor does one whose words are replaced while it stays open.
            shown += open && !wasOpen ? 1 : 0;
            wasOpen = open;
        }

        return faults;
    }

    /// <summary>
    /// Turns the first unplayed tile into screen pixels. Each lane is a quarter of the width, so
    /// lane 2 spans 0.5 to 0.75, and the tile's ends are cut to 0 and 1 to keep the part on screen.
    /// </summary>
    private static Rect StartTile(BattleGame battle)
    {
        BattleScreen.Tile start = battle.Screen.Tiles.First(tile => !tile.Played);
        Vector2 low = new(start.Lane * 0.25f, Math.Max(start.Bottom, 0));
        Vector2 high = new(low.X + 0.25f, Math.Min(start.Top, 1));
        return Rect.Between(low * Screen.Size, high * Screen.Size);
    }

    private static void AssertDrawnOver(TestGame game, params string[] windows)
    {
        // The canvases are listed in drawing order, so a higher index is drawn later and lies on
        // top.
        IReadOnlyList<Canvas> drawn = game.World.Graphics.Canvases.All;
        int toast = IndexOf(game, drawn, Toast);
        Assert.All(windows, window => Assert.True(toast > IndexOf(game, drawn, window), $"the toast lies under {window}"));
    }

    private static int IndexOf(TestGame game, IReadOnlyList<Canvas> drawn, string window)
    {
        Canvas canvas = game.UI.Find(window)!.Obj!.Owner.Get<Canvas>()!;
        return drawn.ToList().IndexOf(canvas);
    }

    private static string ToastText(TestGame game)
    {
        MessageTipsUI? toast = game.UI.FindUIObject<MessageTipsUI>();
        Assert.True(toast is not null, "no toast is open");
        return toast.m_Tips!.Value;
    }

    private static string SavePath(TestGame game) => Path.Combine(game.DataFolder, "op.d0");

    /// <summary>
    /// The draft is written beside the save before it takes the save's place, so a folder under
    /// this name stops a write before the save is touched.
    /// </summary>
    private static string DraftPath(TestGame game) => SavePath(game) + ".tmp";

    private static JsonObject Saved(TestGame game) =>
        (JsonObject)JsonNode.Parse(File.ReadAllText(SavePath(game)))!["user"]!;
}
