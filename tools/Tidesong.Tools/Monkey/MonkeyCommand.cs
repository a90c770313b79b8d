/*
 * Runs the harness's random player over a series of seeds and reports on the console. Each turn of
 * the loop makes a new game, seasons it on odd turns, plays an equal share of the frames and
 * disposes the game before the next. A MonkeyFailure ends the series with exit code 1; other
 * exceptions are not caught here. A series without failure prints the totals and returns 0.
 */
using System.CommandLine;
using System.Diagnostics;
using Tidesong.Harness;

namespace Tidesong.Tools.Monkey;

/// <summary>
/// <c>monkey</c>: the seeded monkey for as long as it is asked, from a new save and from a seasoned one in turn, a
/// fresh game for each seed. Prints a line a run and the first failure, with its seed, in full.
/// </summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var frames = new Option<long>("--frames") { Description = "Frames in all, shared among the seeds.", DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed") { Description = "The first seed; each run takes the next.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { Description = "Games played, each with its own seed.", DefaultValueFactory = _ => 20 };
        var command = new Command("monkey", "Plays the game at random from new and seasoned saves, and stops at the first fault, negative amount or lost way home.")
        {
            frames,
            seed,
            runs,
        };
        // At least one run, since Run divides the frames by this number.
        command.SetAction(result => Run(result.GetValue(frames), result.GetValue(seed), Math.Max(1, result.GetValue(runs))));
        return command;
    }

    private static int Run(long frames, int firstSeed, int runs)
    {
        long total = 0;
        var clock = Stopwatch.StartNew();
        for (int run = 0; run < runs; run++)
        {
            int seed = firstSeed + run;
            // The kind of save follows the run's index, not its seed. With --seed 1, seed 2 is
            // seasoned; with --seed 2 it is the first run and gets a new save. To repeat a
            // seasoned failure, start one seed earlier with two runs or more.
            bool seasoned = run % 2 == 1;
            using TestGame game = Harness.Monkey.NewGame();
            if (seasoned)
            {
                Harness.Monkey.Season(game);
            }

            var monkey = new Harness.Monkey(game, seed);
            try
            {
                // Whole-number division: 1,000,000 frames over 20 runs is 50,000 each, and a
                // remainder is dropped, so 10 over 3 asks for 3 each.
                monkey.Play(frames / runs);
            }
            catch (MonkeyFailure failure)
            {
                Console.WriteLine($"seed {seed} ({(seasoned ? "seasoned" : "new")} save) failed:");
                Console.WriteLine(failure);
                return 1;
            }

            total += monkey.Frames;
            Console.WriteLine(
                $"seed {seed} ({(seasoned ? "seasoned" : "new")} save): {monkey.Frames} frames, {monkey.Acts} acts, {monkey.Battles} battles, "
                + $"{monkey.Restarts} restarts, {monkey.WalksHome} walks home");
        }

        Console.WriteLine($"{total} frames in {runs} games, {clock.Elapsed.TotalSeconds:F0} s: no fault, no negative amount, always home again");
        return 0;
    }
}
