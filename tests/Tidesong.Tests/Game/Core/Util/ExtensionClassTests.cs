/*
 * Checks the extension methods that shorten big numbers, snap floats that are nearly whole and
 * extract the text between brackets.
 */
using System.Globalization;
using System.Numerics;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Util;

public sealed class ExtensionClassTests
{
    /// <summary>
    /// Numbers from the minimum upwards are shortened, judged by magnitude, so -1500000 becomes
    /// -1.5M. The suffix is chosen before rounding, which is why 999999 reads 1000K and not 1M.
    /// Two-letter suffixes start at 1e15 with AA and advance every three powers of ten, so 1e90 is
    /// 25 steps on, at AZ.
    /// </summary>
    [Theory]
    [InlineData("9999", 2, 10_000, "9999")]
    [InlineData("12345", 2, 10_000, "12.35K")]
    [InlineData("12345", 9, 10_000, "12.345K")]
    [InlineData("999999", 2, 10_000, "1000K")]
    [InlineData("999999", 2, 1_000_000, "999999")]
    [InlineData("1000000", 2, 1_000_000, "1M")]
    [InlineData("-1500000", 2, 10_000, "-1.5M")]
    [InlineData("2e9", 2, 10_000, "2B")]
    [InlineData("2e15", 2, 10_000, "2AA")]
    [InlineData("1e90", 2, 10_000, "1AZ")]
    [InlineData("1e93", 2, 10_000, "1BA")]
    public void Big_numbers_are_shortened_alike_in_every_culture(string number, int digits, int minimum, string expected)
    {
        // NumberStyles.Float is needed for the exponent form, such as 2e9.
        BigInteger value = BigInteger.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);

        Cultures.InEach(() => Assert.Equal(expected, value.ToSymbolString(digits, minimum)));
    }

    [Theory]
    [InlineData(2.00005f, 2f)]
    [InlineData(1.99995f, 2f)]
    [InlineData(2.001f, 2.001f)]
    [InlineData(2.5f, 2.5f)]
    public void Only_nearly_whole_numbers_are_snapped(float value, float expected) => Assert.Equal(expected, value.Normalize());

    [Fact]
    public void The_first_pair_of_brackets_must_hold_something()
    {
        Assert.Equal("12", "a[12]b[3]".ExtractBracketStr('[', ']'));
        // "]1[2]" is refused although a complete pair follows the stray closing bracket.
        Assert.All(["[]", "]1[2]", "[1", "1]"], text => Assert.Throws<FormatException>(() => text.ExtractBracketStr('[', ']')));
    }
}
