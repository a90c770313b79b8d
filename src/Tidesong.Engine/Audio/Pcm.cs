using System.Numerics;

namespace Tidesong.Engine.Audio;

/// <summary>Converts between float samples, where full scale is 1, and 16-bit ones.</summary>
public static class Pcm
{
    public const float FullScale = short.MaxValue;

    /// <summary>Truncates toward zero. A sample beyond full scale is held there rather than wrapped into a crack.</summary>
    public static void FromFloats(ReadOnlySpan<float> source, Span<short> target)
    {
        int i = 0;
        for (; i + Vector<short>.Count <= source.Length; i += Vector<short>.Count)
        {
            Vector.Narrow(Quantise(source[i..]), Quantise(source[(i + Vector<float>.Count)..])).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] = (short)(Math.Clamp(source[i], -1, 1) * FullScale);
        }
    }

    public static void ToFloats(ReadOnlySpan<short> source, Span<float> target)
    {
        target = target[..source.Length];
        target.Clear();
        Add(source, target, gain: 1, gainStep: 0);
    }

    /// <summary>Adds the samples to <paramref name="target"/> under a gain that moves by one step a sample.</summary>
    public static void Add(ReadOnlySpan<short> source, Span<float> target, float gain, float gainStep)
    {
        gain /= FullScale;
        gainStep /= FullScale;
        Vector<float> gains = Vector.CreateSequence(gain, gainStep);
        var stride = new Vector<float>(gainStep * Vector<float>.Count);

        int i = 0;
        for (; i + Vector<short>.Count <= source.Length; i += Vector<short>.Count)
        {
            Vector.Widen(new Vector<short>(source[i..]), out Vector<int> low, out Vector<int> high);
            Accumulate(target[i..], Vector.ConvertToSingle(low) * gains);
            gains += stride;
            Accumulate(target[(i + Vector<float>.Count)..], Vector.ConvertToSingle(high) * gains);
            gains += stride;
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * (gain + gainStep * i);
        }
    }

    private static Vector<int> Quantise(ReadOnlySpan<float> source) =>
        Vector.ConvertToInt32Native(Vector.ClampNative(new Vector<float>(source), -Vector<float>.One, Vector<float>.One) * FullScale);

    private static void Accumulate(Span<float> target, Vector<float> samples) => (new Vector<float>(target) + samples).CopyTo(target);
}
