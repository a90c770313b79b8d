using System.Text.RegularExpressions;

namespace Tidesong.Tools.Charts;

/// <summary>Pitches as key numbers, 60 being middle C (c4), and their sample names, which write a sharp as "_".</summary>
public static partial class Pitch
{
    public const int MiddleC = 60;
    public const int LowestPiano = 21;
    public const int HighestPiano = 108;

    private static readonly string[] ClipNames = ["c", "c_", "d", "d_", "e", "f", "f_", "g", "g_", "a", "a_", "b"];
    private static readonly int[] LetterSteps = [9, 11, 0, 2, 4, 5, 7];

    public static bool TryParse(string text, out int key)
    {
        Match match = NoteName().Match(text);
        key = 0;
        if (!match.Success)
        {
            return false;
        }

        key = (int.Parse(match.Groups[3].Value) + 1) * 12 + Step(match.Groups[1].Value[0], match.Groups[2].Value);
        return key is >= LowestPiano and <= HighestPiano;
    }

    /// <summary>The pitch class of a letter (either case) and its accidental, 0 for C.</summary>
    public static int Step(char letter, string accidental) =>
        (LetterSteps[char.ToLowerInvariant(letter) - 'a'] + accidental switch { "#" => 1, "b" => -1, _ => 0 } + 12) % 12;

    public static string Clip(int key) => ClipNames[key % 12] + (key / 12 - 1);

    [GeneratedRegex("^([a-g])(#|b)?([0-8])$")]
    private static partial Regex NoteName();
}
