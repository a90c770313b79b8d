namespace Tidesong.Game.Audio;

/// <summary>
/// Clip names in scientific pitch, by MIDI key: "c4" is middle C (60), "c_4" the C sharp above, "a0" the piano's
/// lowest key. A sharp is written "_" because the names are file names.
/// </summary>
public static class NoteName
{
    private static readonly string[] Letters = ["c", "c_", "d", "d_", "e", "f", "f_", "g", "g_", "a", "a_", "b"];

    public static string ForKey(int midi) => Letters[midi % 12] + (midi / 12 - 1);

    public static bool TryParse(string name, out int midi)
    {
        int octaveAt = name.IndexOfAny(['-', '0', '1', '2', '3', '4', '5', '6', '7', '8', '9']);
        int letter = octaveAt > 0 ? Array.IndexOf(Letters, name[..octaveAt]) : -1;
        midi = 0;
        if (letter < 0 || !int.TryParse(name[octaveAt..], out int octave) || octave is < -1 or > 9)
        {
            return false;
        }

        midi = (octave + 1) * 12 + letter;
        return true;
    }

    /// <summary>Every name from one key to another, both included.</summary>
    public static string[] Range(int lowest, int highest) => [.. Enumerable.Range(lowest, highest - lowest + 1).Select(ForKey)];
}
