namespace Tidesong.Tests.Tools.Samples;

/// <summary>How alike two sounds are: 1 for the same wave at any level, near 0 for unrelated ones.</summary>
internal static class Similarity
{
    public static double Correlation(float[] a, float[] b)
    {
        double ab = 0, aa = 0, bb = 0;
        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            (ab, aa, bb) = (ab + a[i] * b[i], aa + a[i] * a[i], bb + b[i] * b[i]);
        }

        return ab / Math.Sqrt(aa * bb);
    }
}
