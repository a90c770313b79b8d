/*
 * Turns chord text into pitch classes from 0 to 11. TryParse splits the text with one regular
 * expression, looks the quality up in a table of intervals, and gives null when the text does not
 * fit, leaving the error to the caller.
 */
using System.Text.RegularExpressions;

namespace Tidesong.Tools.Charts;

/// <summary>A chord of the harmony line, such as "G7", "Am", "D/F#", and "C@" to roll it.</summary>
public sealed partial record ChordSymbol(int Root, int[] Intervals, int Bass, bool Rolled)
{
    /// <summary>
    /// Semitones above the root. Symbols share these arrays, so they must not be changed, and a new
    /// quality must also be added to the expression in Symbol.
    /// </summary>
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["dim"] = [0, 3, 6],
        ["dim7"] = [0, 3, 6, 9],
        ["aug"] = [0, 4, 8],
        ["sus4"] = [0, 5, 7],
        ["sus2"] = [0, 2, 7],
    };

    /// <summary>The pitch classes of the chord, root first.</summary>
    public IEnumerable<int> Classes => Intervals.Select(interval => (Root + interval) % 12);

    public static ChordSymbol? TryParse(string text)
    {
        Match match = Symbol().Match(text);
        if (!match.Success || !Qualities.TryGetValue(match.Groups[3].Value, out int[]? intervals))
        {
            return null;
        }

        int root = Pitch.Step(match.Groups[1].Value[0], match.Groups[2].Value);
        // Without a slash the bass is the root; "D/F#" gives root 2 and bass 6.
        int bass = match.Groups[4].Success ? Pitch.Step(match.Groups[5].Value[0], match.Groups[6].Value) : root;
        return new ChordSymbol(root, intervals, bass, match.Groups[7].Success);
    }

    [GeneratedRegex("^([A-G])(#|b)?(maj7|dim7|sus4|sus2|m7|m6|dim|aug|m|7|6)?(/([A-G])(#|b)?)?(@)?$")]
    private static partial Regex Symbol();
}
