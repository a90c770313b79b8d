/*
 * Checks what entering, finishing and reviving in a stage do to the player's progress. Play enters
 * a stage and finishes it with a result, and Record and Free read back what changed. The tests
 * follow the highest stage, the functions and tutorials that clears open, the failures that earn
 * free lives, and the price of a revive. Power must be above zero for a stage to be entered, and
 * the constructor's step provides it.
 */
using System.Numerics;
using Tidesong.Game.Progression.Economy;

namespace Tidesong.Tests.Game.Progression;

public sealed class StageTests : IDisposable
{
    private readonly EconomyWorld game = new();

    public StageTests() => game.Step();

    public void Dispose() => game.Dispose();

    private int MaxStage => game.Player.GetMaxStageID();

    [Fact]
    public void A_first_clear_of_the_highest_stage_opens_the_next_once()
    {
        // Set directly, so that the test starts at stage 3 without clearing the ones before it.
        game.Data.gameDatas[GameDatas.MaxStage] = 3;

        Play(3, win: true, score: 500);
        Assert.Equal((4, true), (MaxStage, game.Player.IsFirstFinish));

        Play(3, win: true, score: 400);
        Assert.Equal((4, false), (MaxStage, game.Player.IsFirstFinish));
        // The best score stays at 500 after the weaker 400, while both counters go up with each
        // play.
        Assert.Equal((true, new BigInteger(500), 2, 2), Record(3));
        Assert.Equal((3, 2), (game.Data.curStageID, game.Player.GetGameData(GameDatas.TotalPlayStage)));
    }

    [Fact]
    public void The_last_stage_opens_nothing_further_and_a_lower_stage_opens_functions_but_no_stage()
    {
        game.Data.gameDatas[GameDatas.MaxStage] = EconomyTables.Levels;
        Play(EconomyTables.Levels, win: true, score: 1);
        Assert.Equal(EconomyTables.Levels, MaxStage);

        // Emptied so that the list shows only what the clear of stage 2 adds.
        game.Data.openFunctionList.Clear();
        Play(2, win: true, score: 1);
        Assert.Equal(EconomyTables.Levels, MaxStage);
        Assert.Equal([GameFunction.LevelUp], game.Data.openFunctionList);
    }

    [Fact]
    public void Each_first_clear_opens_its_functions_and_leaves_the_tutorial_of_the_last()
    {
        Play(2, win: true, score: 1);
        Assert.Equal(1, game.Player.NewGuideID);

        // Set to zero so that the 20 below can only come from the clear of stage 6.
        game.Player.NewGuideID = 0;
        Play(6, win: true, score: 1);
        Assert.Equal([GameFunction.LevelUp, GameFunction.SkinBg, GameFunction.Box], game.Data.openFunctionList);
        Assert.Equal(20, game.Player.NewGuideID);
    }

    [Fact]
    public void A_stage_needs_its_row_and_a_power_to_enter_and_entering_spends_none()
    {
        Assert.False(game.Player.EnterStage(EconomyTables.Levels + 1));
        Assert.True(game.Player.EnterStage(1));
        // Entering asks for power but takes none, which lets other tests play many times in a row.
        Assert.Equal(EconomyTables.PowerCap, game.Player.Power);

        game.Player.SetCurrency(CurrencyType.POWER, 0, broadcast: false);
        Assert.False(game.Player.EnterStage(1));
    }

    [Fact]
    public void Losing_with_lives_counts_no_failure_and_opens_the_lives()
    {
        game.Player.AddCurrency(CurrencyType.NOTMISS, 1, force: false, broadcast: false);

        Play(1, win: false, score: 900);

        // The life held at the loss keeps it from being counted as a failure.
        Assert.Equal((false, 0), (game.Data.isBattleFailed, game.Data.failedCount));
        Assert.Equal([GameFunction.NotMiss], game.Data.openFunctionList);
        // A lost play still records its score and counts as finished, but leaves the clear flag
        // unset.
        Assert.Equal((false, new BigInteger(900), 1, 1), Record(1));
    }

    [Fact]
    public void Each_free_life_needs_one_more_failure_than_the_last_and_none_is_counted_while_one_waits()
    {
        Play(1, win: false, score: 0);
        Assert.Equal((1, 0), (game.Data.failedCount, Free()));

        Play(1, win: false, score: 0);
        Assert.Equal((2, 1), (game.Data.failedCount, Free()));

        // A free life is already waiting, so this loss leaves the count at 2 instead of raising it
        // to 3.
        Play(1, win: false, score: 0);
        Assert.Equal((2, 1), (game.Data.failedCount, Free()));
        Assert.True(game.Data.isBattleFailed);

        // What the lives window does when the player takes the free life.
        game.Player.CostCurrency(CurrencyType.FREENOMISS, 1, broadcast: false);
        game.Data.failedCount = 0;
        // This tally of lives taken raises the next threshold: the first life came after 2
        // failures, the second needs 3.
        game.Player.AddGameData(GameDatas.GetFreeNoMiss, 1);
        Play(1, win: false, score: 0);
        Play(1, win: false, score: 0);
        Assert.Equal(0, Free());
        Play(1, win: false, score: 0);
        Assert.Equal(1, Free());
    }

    [Fact]
    public void A_revive_costs_more_each_time_within_a_play()
    {
        game.Player.EnterStage(1);
        int first = game.Player.GetReliveCost();
        game.Player.ReliveStage();
        int second = game.Player.GetReliveCost();
        game.Player.ReliveStage();

        // The price is 90 before the first and the second revive and 360 before the third;
        // entering the stage again brings it back to 90.
        Assert.Equal((90, 90, 360), (first, second, game.Player.GetReliveCost()));
        game.Player.EnterStage(1);
        Assert.Equal(90, game.Player.GetReliveCost());
    }

    private int Free() => game.Player.GetCurrency(CurrencyType.FREENOMISS);

    /// <summary>
    /// The stage must have been played before, since a missing record would end in a null
    /// reference.
    /// </summary>
    private (bool Finish, BigInteger Best, int Finished, int Entered) Record(int id)
    {
        var stage = game.Player.GetStageData(id)!;
        return (stage.finish, stage.maxScore, stage.finishTimes, stage.enterTimes);
    }

    private void Play(int stage, bool win, BigInteger score)
    {
        // Asserted here so that a refused entry fails at once and not later as a puzzling record.
        Assert.True(game.Player.EnterStage(stage));
        game.Player.FinishStage(win, score);
    }
}
