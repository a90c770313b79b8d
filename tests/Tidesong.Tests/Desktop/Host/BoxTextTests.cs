/*
 * Sentences are wrapped at a width of 20 and compared line by line, with "|" in the expected text
 * marking each break. A line may fill the width exactly: "first, since the two" has 20 characters,
 * while "close that copy first," would have 22 and so breaks before its last word.
 */
using Tidesong.Desktop.Host;

namespace Tidesong.Tests.Desktop.Host;

public sealed class BoxTextTests
{
    [Theory]
    [InlineData("Tidesong stopped.", "Tidesong stopped.")]
    [InlineData("close that copy first, since the two", "close that copy|first, since the two")]
    [InlineData("a folder   with  gaps", "a folder with gaps")]
    // A path longer than a line breaks after a folder's name, where a reader expects it to.
    [InlineData("the folder /home/someone/.local/share/Tidesong; close it", "the folder|/home/someone/|.local/share/|Tidesong; close it")]
    [InlineData(@"in C:\Users\someone\AppData\Local\Tidesong.", @"in|C:\Users\someone\|AppData\Local\|Tidesong.")]
    [InlineData("Tidesong_cannot_stop_here_at_all", "Tidesong_cannot_stop|_here_at_all")]
    public void A_sentence_breaks_into_lines_of_at_most_the_width_at_spaces_or_else_after_a_folder(string sentence, string lines)
    {
        Assert.Equal(lines.Split('|'), BoxText.Wrap(sentence, width: 20).Split('\n'));
    }
}
