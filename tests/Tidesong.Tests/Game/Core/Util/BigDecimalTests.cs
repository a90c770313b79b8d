/*
 * Checks BigDecimal mostly through its text form, so the number of decimal places counts as well
 * as the value. The arithmetic cases run inside Cultures.InEach, because parsing and printing must
 * give the same text under each culture. The other tests cover the cut-off of endless quotients,
 * the exact conversion from float and the inputs that are refused.
 */
using System.Numerics;
using Tidesong.Game.Core.Util;
using Tidesong.Harness;

namespace Tidesong.Tests.Game.Core.Util;

public sealed class BigDecimalTests
{
    /// <summary>
    /// Sums keep the longer fraction (1.50 + 1 = 2.50) and products add up the places (0.75 * 200 =
    /// 150.00), while quotients drop trailing zeros (7.5 / 2.50 = 3).
    /// </summary>
    [Theory]
    [InlineData("1.50", '+', "1", "2.50")]
    [InlineData("-1", '+', "0.95", "-0.05")]
    [InlineData("0.75", '*', "200", "150.00")]
    [InlineData("1.5 ", '*', "1.5", "2.25")]
    [InlineData("7.5", '/', "2.50", "3")]
    [InlineData("2", '/', "-4", "-0.5")]
    [InlineData("1.200", '/', "-0.40", "-3")]
    public void Arithmetic_keeps_its_places_in_every_culture(string left, char operation, string right, string expected) =>
        Cultures.InEach(() =>
        {
            BigDecimal a = BigDecimal.Parse(left);
            BigDecimal b = BigDecimal.Parse(right);

            Assert.Equal(expected, (operation switch { '+' => a + b, '*' => a * b, _ => a / b }).ToString());
        });

    [Fact]
    public void An_endless_quotient_is_cut_off_after_a_hundred_places()
    {
        // Rounding would turn the last digit into a 7, so a hundred sixes prove that the quotient
        // is truncated.
        Assert.Equal("0." + new string('6', 100), ((BigDecimal)2 / 3).ToString());
        Assert.Equal(0.33333334f, (float)((BigDecimal)1 / 3));
    }

    [Theory]
    [InlineData(1.1f, "1.10000002384185791015625", 110)]
    [InlineData(0.95f, "0.949999988079071044921875", 94)]
    [InlineData(-0.03125f, "-0.03125", -3)]
    [InlineData(0f, "0", 0)]
    [InlineData(1e16f, "10000000272564224", 1000000027256422400)]
    public void A_float_converts_exactly_and_a_product_is_truncated(float factor, string exact, long hundredfold)
    {
        Assert.Equal(exact, ((BigDecimal)factor).ToString());
        // The cast to BigInteger drops the fraction towards zero: 0.95f lies just below 0.95, so
        // 94.99... becomes 94, and -3.125 becomes -3.
        Assert.Equal(hundredfold, (BigInteger)((BigDecimal)100 * factor));
    }

    [Fact]
    public void What_is_no_number_is_refused()
    {
        Assert.All(["", "1,5", "1.2.3", "one"], text => Assert.Throws<FormatException>(() => BigDecimal.Parse(text)));
        Assert.All([float.NaN, float.NegativeInfinity], value => Assert.Throws<ArgumentException>(() => (BigDecimal)value));
        Assert.Throws<DivideByZeroException>(() => (BigDecimal)1 / 0);
    }
}
