using System.Globalization;
using System.Numerics;

namespace Tidesong.Game.Core.Util;

/// <summary>
/// An immutable decimal of any size, for scaling scores and gold by a factor. A float converts to its exact binary
/// value, so 100 × 0.95f is just under 95.
/// </summary>
public sealed record BigDecimal
{
    public const string DecimalSeparator = ".";

    private const int MaxQuotientPlaces = 100;
    private const int FractionBits = 52;
    private const int ExponentMask = 0x7FF;
    private const int ExponentBias = 1023;

    private readonly BigInteger _bigIntValue;
    private readonly int _decimalCount;

    public BigDecimal(BigInteger unscaled, int places = 0)
    {
        _bigIntValue = unscaled;
        _decimalCount = places;
    }

    private BigInteger Scale => BigInteger.Pow(10, _decimalCount);

    public static implicit operator BigDecimal(int value) => new(value);

    public static implicit operator BigDecimal(long value) => new(value);

    public static implicit operator BigDecimal(BigInteger value) => new(value);

    public static implicit operator BigDecimal(float value)
    {
        if (!float.IsFinite(value))
        {
            throw new ArgumentException(float.IsNaN(value) ? "Argument is not a number" : "Argument is infinity", nameof(value));
        }

        if (value == 0)
        {
            return 0;
        }

        // Every float but zero widens to a normal double, whose significand has an implied leading 1.
        long bits = BitConverter.DoubleToInt64Bits(value);
        const long leadingOne = 1L << FractionBits;
        BigInteger significand = Math.Sign(value) * (leadingOne | (bits & (leadingOne - 1)));
        int exponent = (int)((bits >> FractionBits) & ExponentMask) - ExponentBias - FractionBits;
        return exponent >= 0 ? significand << exponent : (BigDecimal)significand / (BigInteger.One << -exponent);
    }

    /// <summary>Truncates toward zero.</summary>
    public static explicit operator BigInteger(BigDecimal value) => value._bigIntValue / value.Scale;

    public static explicit operator float(BigDecimal value) => (float)((double)value._bigIntValue / (double)value.Scale);

    public static BigDecimal operator +(BigDecimal a, BigDecimal b)
    {
        int places = Math.Max(a._decimalCount, b._decimalCount);
        return new BigDecimal(a.IncreaseDecimals(places)._bigIntValue + b.IncreaseDecimals(places)._bigIntValue, places);
    }

    public static BigDecimal operator *(BigDecimal a, BigDecimal b) =>
        new(a._bigIntValue * b._bigIntValue, a._decimalCount + b._decimalCount);

    /// <summary>Exact up to 100 places and cut off there, without trailing zeros.</summary>
    public static BigDecimal operator /(BigDecimal a, BigDecimal b)
    {
        (a, b) = (a.TrimDecimals(), b.TrimDecimals());
        while (a._decimalCount > 0 || b._decimalCount > 0)
        {
            (a, b) = (a.MultiplyByTen(), b.MultiplyByTen());
        }

        return Quotient(a._bigIntValue, b._bigIntValue);
    }

    /// <summary>Reads table text, whose separator is "." on every machine.</summary>
    public static BigDecimal Parse(string value)
    {
        string text = value.Trim();
        int separator = text.IndexOf(DecimalSeparator, StringComparison.Ordinal);
        string digits = separator < 0 ? text : text.Remove(separator, 1);
        int places = separator < 0 ? 0 : digits.Length - separator;
        return new BigDecimal(BigInteger.Parse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture), places);
    }

    public override string ToString()
    {
        string digits = BigInteger.Abs(_bigIntValue).ToString(CultureInfo.InvariantCulture).PadLeft(_decimalCount + 1, '0');
        string sign = _bigIntValue.Sign < 0 ? "-" : "";
        return sign + (_decimalCount == 0 ? digits : digits.Insert(digits.Length - _decimalCount, DecimalSeparator));
    }

    private static BigDecimal Quotient(BigInteger dividend, BigInteger divisor)
    {
        int places = 0;
        while (!(dividend % divisor).IsZero && places < MaxQuotientPlaces)
        {
            dividend *= 10;
            places++;
        }

        return new BigDecimal(dividend / divisor, places);
    }

    /// <summary>The same number with at least <paramref name="places"/> places.</summary>
    private BigDecimal IncreaseDecimals(int places) =>
        _decimalCount < places ? new BigDecimal(_bigIntValue * BigInteger.Pow(10, places - _decimalCount), places) : this;

    /// <summary>The same number without trailing zeros after the separator.</summary>
    private BigDecimal TrimDecimals()
    {
        (BigInteger value, int places) = (_bigIntValue, _decimalCount);
        while (places > 0 && (value % 10).IsZero)
        {
            (value, places) = (value / 10, places - 1);
        }

        return new BigDecimal(value, places);
    }

    /// <summary>Ten times the number: one place fewer, or a zero appended when no place is left.</summary>
    private BigDecimal MultiplyByTen() =>
        _decimalCount > 0 ? new BigDecimal(_bigIntValue, _decimalCount - 1) : new BigDecimal(_bigIntValue * 10);
}
