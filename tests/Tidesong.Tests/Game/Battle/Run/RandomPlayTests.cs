/*
 * Plays a run of battles in one game with a clumsy robot, and fails on an exception or on a state
 * that the player could not leave. Before the robot moves in a frame, the loop checks that the
 * current state offers a way on, then may act as the player would: revive, give up, close a guide,
 * pause or tap at random. States met are gathered across the battles in one shared set, which at
 * the end must show that the play reached the interesting ones.
 */
using System.Numerics;
using Tidesong.Game.Battle.Run;
using Tidesong.Game.Core.App;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Run;

/// <summary>Careless play: off-time fingers and keys, stray taps, pauses, revives and give-ups over many battles.</summary>
public sealed class RandomPlayTests
{
    private const int Battles = 8;
    /// <summary>
    /// At 60 frames a second this is 2700 frames; a battle still going after that is left
    /// unfinished without failing.
    /// </summary>
    private const float SecondsABattle = 45;

    /// <summary>States that pass by themselves must do so within this time.</summary>
    private const float PassingSeconds = 3;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Seeded_random_play_raises_no_fault_and_never_reaches_a_state_without_a_way_on(int seed)
    {
        // The choices here come from this one generator in sequence, so an added or removed draw
        // changes what a seed plays from there on.
        var random = new Random(seed);
        HashSet<BattleState> seen = [];
        using var game = new BattleGame(level: random.Next(1, 49));
        for (int battle = 0; battle < Battles; battle++)
        {
            // The constructor has already entered the first battle.
            if (battle > 0)
            {
                game.Enter(random.Next(1, 49));
            }

            game.Lives = random.Next(0, 3);
            // The robot has its own seed, distinct per battle while there are fewer than 100: seed
            // 2 in battle 3 gives 203.
            var robot = new RobotPlayer(game, random.Next(2) == 0 ? RobotPlayer.Hands.Fingers : RobotPlayer.Hands.Keys, seed * 100 + battle)
            {
                TimingError = 0.2f,
                MissRate = 0.04f,
            };
            PlayCarelessly(game, robot, random, seen);
        }

        // The play was careless enough to go everywhere that it claims to.
        Assert.Superset(new HashSet<BattleState> { BattleState.Run, BattleState.Pause, BattleState.ReStart, BattleState.Die, BattleState.Relive }, seen);
    }

    private static void PlayCarelessly(BattleGame game, RobotPlayer robot, Random random, HashSet<BattleState> seen)
    {
        (BattleState State, int Frame) since = (game.State, 0);
        for (int frame = 0; frame < SecondsABattle * 60; frame++)
        {
            // Leaving the battle scene also ends the battle, and the end window is demanded just
            // when the state is End.
            if (game.Game.Scenes.curScene is not BattleScene || game.State == BattleState.End)
            {
                Assert.True(game.State != BattleState.End || game.IsOpen("BattleEndUI"), "The end window did not open.");
                return;
            }

            seen.Add(game.State);
            if (since.State != game.State)
            {
                // The time in a state counts from the frame at which the loop first sees it, so a
                // change restarts the clock.
                since = (game.State, frame);
            }

            AssertAWayOn(game, (frame - since.Frame) / 60f);
            // Cases are tried from the top: in Run the pause is drawn first, and the stray tap is
            // drawn only when that fails.
            switch (game.State)
            {
                case BattleState.Die when game.IsOpen("BattleReliveUI"):
                    // Held fingers are lifted before either way out of death, so that none stays
                    // down into what follows.
                    robot.LiftAll();
                    if (random.Next(3) == 0)
                    {
                        game.GiveUp();
                        return;
                    }

                    game.ReviveByVideo();
                    // The loop samples the state once a frame, so a revive is recorded here, where
                    // it is asked for.
                    seen.Add(BattleState.Relive);
                    break;
                case BattleState.Guide_GoalComplete when game.IsOpen("BattleCompleteGuideUI"):
                    game.CloseGoalGuide();
                    break;
                case BattleState.Run when random.Next(400) == 0:
                    // The whole pause, 1 to 29 frames, happens inside one pass of the loop, which
                    // is why Pause has to be recorded by hand.
                    game.World.SetPaused(true);
                    game.Step(random.Next(1, 30));
                    Assert.Equal(BattleState.Pause, game.State);
                    seen.Add(BattleState.Pause);
                    game.World.SetPaused(false);
                    break;
                case BattleState.Run or BattleState.Prepare when random.Next(150) == 0:
                    // The finger goes down and up with no frame stepped in between, at a point
                    // inside the screen.
                    game.World.Input.FingerDown(6, new Vector2(random.NextSingle(), random.NextSingle()) * Tidesong.Engine.Graphics.Screen.Size);
                    game.World.Input.FingerUp(6, Vector2.Zero);
                    break;
            }

            robot.Step();
        }
    }

    private static void AssertAWayOn(BattleGame game, float secondsInState)
    {
        switch (game.State)
        {
            // These states wait for the player without a time limit, so what matters is that a
            // tile is there to tap.
            case BattleState.Prepare or BattleState.ReStart:
                Assert.True(game.Screen.Unplayed.Any(), $"In {game.State} there is no tile to tap.");
                break;
            case BattleState.Die:
                Assert.True(game.IsOpen("BattleReliveUI") || game.Game.Scenes.curScene is not BattleScene, "Dead without a relive window.");
                break;
            case BattleState.Guide_GoalComplete:
                Assert.True(game.IsOpen("BattleCompleteGuideUI"), "Stopped for a guide that is not open.");
                break;
            case BattleState.Run:
                break;
            // Any state not named above must pass by itself: 179 frames are accepted, 180 make 3
            // seconds and fail. A new state that waits for the player needs its own case.
            default:
                Assert.True(secondsInState < PassingSeconds, $"Stuck in {game.State} for {secondsInState} s.");
                break;
        }
    }
}
