using System.CommandLine;

namespace Tidesong.Tools.Campaign;

/// <summary>
/// <c>campaign</c>: a new player plays every level in order, by taps on the screen, and the line of each level says
/// how it went. It answers 1 when the balance breaks a promise: a level that does not fall, or takes more passes than
/// it should, for the kind of player asked for.
/// </summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var never = new Option<bool>("--never-upgrade") { Description = "Plays as one who never buys an upgrade but the one its tutorial points at; the run stops at the first level that will not fall." };
        var levels = new Option<int?>("--levels") { Description = "How many levels to play from the first; all of them by default." };
        var error = new Option<float>("--timing-error") { Description = "The largest error of a tap, in seconds either side of the beat.", DefaultValueFactory = _ => 0.05f };
        var tries = new Option<int>("--tries") { Description = "How many plays of one level before the run gives up.", DefaultValueFactory = _ => 8 };
        var seed = new Option<int>("--seed") { Description = "Seeds the player's timing errors.", DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Plays a new save through the levels by taps, buying the upgrades it can afford, and prints a line a level.")
        {
            never,
            levels,
            error,
            tries,
            seed,
        };
        command.SetAction(result =>
        {
            var settings = new CampaignSettings(
                Upgrades: !result.GetValue(never),
                TimingError: result.GetValue(error),
                MaxTries: result.GetValue(tries),
                Seed: result.GetValue(seed));
            using var player = new CampaignPlayer(settings, Console.Out);
            int asked = Math.Min(result.GetValue(levels) ?? player.LevelCount, player.LevelCount);
            List<LevelPlay> plays = player.Play(asked);
            List<string> broken = CampaignRules.Broken(plays, settings.Upgrades, asked);
            foreach (string promise in broken)
            {
                Console.Out.WriteLine("balance: " + promise);
            }

            Console.Out.WriteLine($"cleared {plays.Count(play => play.Cleared)} of {asked}");
            return broken.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
