/*
 * Starts from twelve corners and twenty triangles that name them by index, then cuts finer round
 * by round. Split appends points to the same list and returns new faces, so earlier indices stay
 * valid. MeshBuilder.Icosphere relies on faces sharing points: it moves each point once for all
 * the faces that meet there.
 */
using System.Numerics;

namespace Tidesong.Content.Models;

/// <summary>The twenty-sided ball that low-poly spheres are cut from, and its subdivision.</summary>
internal static class Icosahedron
{
    /// <summary>
    /// Indices follow the order in which Subdivided lists its twelve points.
    /// </summary>
    private static readonly (int, int, int)[] Faces =
    [
        (0, 11, 5), (0, 5, 1), (0, 1, 7), (0, 7, 10), (0, 10, 11),
        (1, 5, 9), (5, 11, 4), (11, 10, 2), (10, 7, 6), (7, 1, 8),
        (3, 9, 4), (3, 4, 2), (3, 2, 6), (3, 6, 8), (3, 8, 9),
        (4, 9, 5), (2, 4, 11), (6, 2, 10), (8, 6, 7), (9, 8, 1),
    ];

    /// <summary>Points on the unit ball and triangles between them, each split in four <paramref name="times"/> times.</summary>
    public static (List<Vector3> Points, List<(int A, int B, int C)> Faces) Subdivided(int times)
    {
        float t = (1 + MathF.Sqrt(5)) / 2;
        List<Vector3> points =
        [
            .. ((Vector3[])
            [
                new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
                new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
                new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
            ]).Select(Vector3.Normalize),
        ];
        List<(int A, int B, int C)> faces = [.. Faces];
        // Each round makes four times the faces: 20, 80, 320. Zero rounds leave the plain
        // icosahedron.
        for (int round = 0; round < times; round++)
        {
            faces = Split(points, faces);
        }

        return (points, faces);
    }

    private static List<(int A, int B, int C)> Split(List<Vector3> points, List<(int A, int B, int C)> faces)
    {
        Dictionary<(int, int), int> middles = [];
        int Middle(int a, int b)
        {
            // Neighbouring faces can walk a shared edge in opposite directions, so 5-11 and 11-5
            // must give one key.
            var key = (Math.Min(a, b), Math.Max(a, b));
            if (!middles.TryGetValue(key, out int index))
            {
                index = points.Count;
                // An edge's midpoint lies inside the ball, so it is pushed out to radius 1.
                points.Add(Vector3.Normalize(points[a] + points[b]));
                middles[key] = index;
            }

            return index;
        }

        List<(int A, int B, int C)> split = [];
        foreach ((int a, int b, int c) in faces)
        {
            int ab = Middle(a, b), bc = Middle(b, c), ca = Middle(c, a);
            split.AddRange([(a, ab, ca), (b, bc, ab), (c, ca, bc), (ab, bc, ca)]);
        }

        return split;
    }
}
