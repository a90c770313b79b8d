/*
 * Turns the outline into a working list of corner indices, reversed if its signed area is
 * negative, then walks that list for corners that IsEar accepts. Each accepted corner becomes a
 * triangle and leaves the list, until the three that remain make the last one. Fewer than three
 * points give an empty result.
 */
using System.Numerics;

namespace Tidesong.Content.Models;

/// <summary>Cuts a simple polygon into triangles by clipping off one ear at a time.</summary>
internal static class Outline
{
    /// <summary>Triangles as indices into the outline, counter-clockwise, whichever way the outline runs.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Count)];
        if (SignedArea(outline) < 0)
        {
            left.Reverse();
        }

        List<(int A, int B, int C)> triangles = [];
        // Allows two rounds without an ear; each clip renews the allowance for the shorter list,
        // so the loop ends even when no corner qualifies.
        int guard = 2 * outline.Count;
        for (int i = 0; left.Count > 3 && guard > 0; guard--)
        {
            int count = left.Count;
            int a = left[(i + count - 1) % count], b = left[i % count], c = left[(i + 1) % count];
            if (IsEar(outline, left, a, b, c))
            {
                triangles.Add((a, b, c));
                // i stays put, so the next corner slides into its place; after the last entry
                // goes, the modulo wraps i to 0.
                left.RemoveAt(i % count);
                guard = 2 * left.Count;
            }
            else
            {
                i = (i + 1) % count;
            }
        }

        if (left.Count == 3)
        {
            triangles.Add((left[0], left[1], left[2]));
        }

        return triangles;
    }

    private static bool IsEar(IReadOnlyList<Vector2> outline, List<int> left, int a, int b, int c)
    {
        // Zero is refused too, so a corner on a straight line is not an ear.
        if (Cross(outline[a], outline[b], outline[c]) <= 0)
        {
            return false;
        }

        foreach (int other in left)
        {
            if (other != a && other != b && other != c && Inside(outline[other], outline[a], outline[b], outline[c]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Needs a, b, c counter-clockwise; a point on an edge counts as inside and blocks the ear.
    /// </summary>
    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c) => Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0;

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static float SignedArea(IReadOnlyList<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Count; i++)
        {
            Vector2 a = outline[i], b = outline[(i + 1) % outline.Count];
            area += a.X * b.Y - b.X * a.Y;
        }

        return area / 2;
    }
}
