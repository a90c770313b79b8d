/*
 * Checks that key numbers and clip names convert both ways, an underscore marking the sharp (c4 is
 * 60, c_4 is 61), and that parsing refuses a missing letter or octave, upper case, extra digits
 * and e_4.
 */
using Tidesong.Game.Audio;

namespace Tidesong.Tests.Game.Audio;

public sealed class NoteNameTests
{
    [Theory]
    [InlineData("a0", 21)]
    [InlineData("c4", 60)]
    [InlineData("c_4", 61)]
    [InlineData("b3", 59)]
    [InlineData("a_6", 94)]
    [InlineData("c8", 108)]
    public void Clips_are_named_in_scientific_pitch_both_ways(string name, int midi)
    {
        Assert.Equal(name, NoteName.ForKey(midi));
        Assert.True(NoteName.TryParse(name, out int parsed));
        Assert.Equal(midi, parsed);
    }

    [Theory]
    [InlineData("")]
    [InlineData("c")]
    [InlineData("e_4")]
    [InlineData("h4")]
    [InlineData("C4")]
    [InlineData("c44")]
    [InlineData("4")]
    public void Anything_else_is_not_a_note(string name) => Assert.False(NoteName.TryParse(name, out _));
}
