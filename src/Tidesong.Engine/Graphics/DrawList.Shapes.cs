using System.Numerics;

namespace Tidesong.Engine.Graphics;

// The flat shapes of the UI, made of quads: nine-sliced panels and pictures filled part of the way round.
public sealed partial class DrawList
{
    /// <summary>
    /// A rectangle whose corners keep their size and whose edges and middle stretch. <paramref name="border"/> is in
    /// screen units (left, bottom, right, top), of a picture that spans <paramref name="uv"/>; borders that do not fit
    /// shrink together.
    /// </summary>
    public void SlicedQuad(Texture? texture, Blend blend, in Matrix4x4 transform, Rect rect, Rect uv, Vector4 border, Vector2 pictureSize, Color color)
    {
        float fitX = MathF.Min(1, rect.Width / MathF.Max(border.X + border.Z, float.Epsilon));
        float fitY = MathF.Min(1, rect.Height / MathF.Max(border.Y + border.W, float.Epsilon));
        Span<float> xs = [rect.Min.X, rect.Min.X + border.X * fitX, rect.Max.X - border.Z * fitX, rect.Max.X];
        Span<float> ys = [rect.Min.Y, rect.Min.Y + border.Y * fitY, rect.Max.Y - border.W * fitY, rect.Max.Y];
        Vector2 uvPerUnit = uv.Size / pictureSize;
        Span<float> us = [uv.Min.X, uv.Min.X + border.X * uvPerUnit.X, uv.Max.X - border.Z * uvPerUnit.X, uv.Max.X];
        Span<float> vs = [uv.Min.Y, uv.Min.Y + border.Y * uvPerUnit.Y, uv.Max.Y - border.W * uvPerUnit.Y, uv.Max.Y];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                if (xs[column + 1] > xs[column] && ys[row + 1] > ys[row])
                {
                    Quad(
                        texture,
                        blend,
                        transform,
                        Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1])),
                        Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1])),
                        color);
                }
            }
        }
    }

    /// <summary>
    /// The part of a rectangle swept by a hand from its centre: <paramref name="amount"/> of a full turn starting at
    /// <paramref name="startDegrees"/> (0 points up, 90 right). Each eighth of the turn is one triangle.
    /// </summary>
    public void RadialQuad(Texture? texture, Blend blend, in Matrix4x4 transform, Rect rect, Rect uv, Color color, float amount, float startDegrees, bool clockwise)
    {
        const float Eighth = 45;
        float sweep = Math.Clamp(amount, 0, 1) * 360;
        float direction = clockwise ? 1 : -1;
        Vertex centre = Corner(transform, rect, uv, new Vector2(0.5f), color);
        for (float done = 0; done < sweep; done += Eighth)
        {
            float from = startDegrees + direction * done;
            float to = startDegrees + direction * MathF.Min(sweep, done + Eighth);
            Vertex a = Corner(transform, rect, uv, OnEdge(from), color);
            Vertex b = Corner(transform, rect, uv, OnEdge(to), color);
            if (clockwise)
            {
                Quad(texture, blend, centre, a, b, b);
            }
            else
            {
                Quad(texture, blend, centre, b, a, a);
            }
        }
    }

    // Where a ray from the centre at an angle leaves the unit square, as a share of the rectangle.
    private static Vector2 OnEdge(float degrees)
    {
        float radians = degrees * MathF.PI / 180;
        Vector2 ray = new(MathF.Sin(radians), MathF.Cos(radians));
        return new Vector2(0.5f) + ray * (0.5f / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y)));
    }

    private static Vertex Corner(in Matrix4x4 transform, Rect rect, Rect uv, Vector2 share, Color color) =>
        new(Vector3.Transform(new Vector3(rect.At(share), 0), transform), uv.At(share), color);
}
