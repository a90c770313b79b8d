/*
 * Feeds randomly damaged copies of four charts to the VQ2 and VQ3 loaders. A null battle counts as
 * a rejection; a loaded one goes on to the robot accompaniment, which reads a pattern file damaged
 * in the same way. Whether that fill succeeds is not checked, since an exception that escapes is
 * what fails the test. Mutate does the damage, ReplaceNumber serves one of its edits, and Patterns
 * finds the pattern text for the loaded metre.
 */
using System.Text;
using Tidesong.Game.Battle.Chart;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Battle.Chart;

/// <summary>Charts damaged at random, as a broken download or a careless edit would leave them.</summary>
public sealed class MutatedChartsTests : IDisposable
{
    private const int Mutants = 3000;
    private const string Grammar = "[]<>().;,~@&^$%!|#/-0123456789\"{}:e";

    private static readonly string[] Numbers = ["0", "-1", "-480", "1", "2147483647", "99999999999", "1e-30", "0.0001", "\"0\"", "null", "\"\""];

    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("VQ3/twinkle_1", 1)]
    [InlineData("VQ3/can_can_2", 2)]
    [InlineData("VQ3/morning_mood_2", 3)]
    [InlineData("VQ2/twinkle_phrase", 4)]
    public void Every_damaged_chart_loads_or_is_rejected_and_robot_accompaniment_then_fills_or_fails(string chart, int seed)
    {
        string original = File.ReadAllText(Path.Combine(Repository.Assets, "resources", "MusicConfig", chart + ".json"));
        // Seeded, so the same run of mutants comes back and a failing one can be reproduced.
        var random = new Random(seed);
        int loaded = 0;
        for (int i = 0; i < Mutants; i++)
        {
            string mutant = Mutate(original, random);
            VQBattleData? battle = chart.StartsWith("VQ2")
                ? new BattleVQ2JsonConfigLoader("mutant") { content = mutant }.GetBattleData()
                : new BattleVQ3JsonConfigLoader("mutant", randomTrack: i % 2 == 0) { content = mutant }.GetBattleData();
            if (battle is not null)
            {
                loaded++;
                new BattleAccompanyJsonLoader(battle) { content = Mutate(Patterns(battle), random) }.FillRobotAccompanyData();
            }
        }

        // Both outcomes must really happen, or the mutations test nothing.
        Assert.InRange(loaded, Mutants / 20, Mutants - Mutants / 20);
    }

    private static string Patterns(VQBattleData battle)
    {
        string file = Path.Combine(Repository.Assets, "resources", "MusicConfig", "Accompany", $"Accompany_{battle.strichBeat}_{battle.beatUnit}.json");
        // Damage can leave a chart with a metre that has no pattern file; 4/4 then gives the
        // filler something to read.
        return File.Exists(file) ? File.ReadAllText(file) : File.ReadAllText(Path.Combine(Path.GetDirectoryName(file)!, "Accompany_4_4.json"));
    }

    /// <summary>
    /// Makes one to three edits, as the upper bound of Next is exclusive. The text must not be
    /// empty, since case 2 writes to an existing character.
    /// </summary>
    private static string Mutate(string text, Random random)
    {
        var mutant = new StringBuilder(text);
        for (int edits = random.Next(1, 4); edits > 0; edits--)
        {
            int at = random.Next(mutant.Length);
            switch (random.Next(5))
            {
                case 0:
                    mutant.Remove(at, Math.Min(random.Next(1, 4), mutant.Length - at));
                    break;
                case 1:
                    mutant.Insert(at, Grammar[random.Next(Grammar.Length)]);
                    break;
                case 2:
                    mutant[at] = Grammar[random.Next(Grammar.Length)];
                    break;
                case 3:
                    ReplaceNumber(mutant, at, Numbers[random.Next(Numbers.Length)]);
                    break;
                default:
                    int length = Math.Min(random.Next(1, 40), mutant.Length - at);
                    mutant.Insert(random.Next(mutant.Length), mutant.ToString(at, length));
                    break;
            }
        }

        return mutant.ToString();
    }

    /// <summary>
    /// Replaces the first run of digits at or after from. Signs and points end a run, and starting
    /// inside a number keeps its front: "1920" from the 9 with "-1" becomes "1-1". With no digit
    /// left, start and end meet at the text's length and the number is appended.
    /// </summary>
    private static void ReplaceNumber(StringBuilder text, int from, string number)
    {
        int start = from;
        while (start < text.Length && !char.IsAsciiDigit(text[start]))
        {
            start++;
        }

        int end = start;
        while (end < text.Length && char.IsAsciiDigit(text[end]))
        {
            end++;
        }

        text.Remove(start, end - start).Insert(start, number);
    }
}
