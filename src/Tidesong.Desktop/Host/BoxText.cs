using System.Text;

namespace Tidesong.Desktop.Host;

/// <summary>
/// Breaks a sentence into lines for a box of the system's, since not every system's box wraps its text: on X11 one
/// long line runs off both edges of the screen.
/// </summary>
public static class BoxText
{
    private static readonly char[] FolderSeparators = ['/', '\\'];

    /// <param name="width">The most characters a line holds.</param>
    /// <returns>The lines, joined by '\n'.</returns>
    public static string Wrap(string sentence, int width)
    {
        var lines = new List<string>();
        var line = new StringBuilder();
        foreach (string word in sentence.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.Length > 0 && line.Length + 1 + word.Length <= width)
            {
                line.Append(' ').Append(word);
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line.ToString());
                line.Clear();
            }

            string rest = word;
            while (rest.Length > width)
            {
                int cut = Cut(rest, width);
                lines.Add(rest[..cut]);
                rest = rest[cut..];
            }

            line.Append(rest);
        }

        if (line.Length > 0)
        {
            lines.Add(line.ToString());
        }

        return string.Join('\n', lines);
    }

    /// <summary>Where a word too long for a line ends its first part: after a folder's name, or else at the width.</summary>
    private static int Cut(string word, int width)
    {
        int separator = word.LastIndexOfAny(FolderSeparators, width - 1);
        return separator > 0 ? separator + 1 : width;
    }
}
