using System.Numerics;

namespace Tidesong.Engine.Graphics;

public sealed partial class GraphicsSystem
{
    // The sky is a flat pass of colour bands behind the camera's own pass, which then clears only the depth. Its last
    // colour lies along the horizon and below it, so that the sea meets the sky where a sailor would see them meet.
    private void DrawSky(Camera camera)
    {
        DrawList.Begin(View.Flat with { Viewport = camera.PixelRect, Target = camera.Target, ClearColor = null });
        Color[] colors = Atmosphere.Sky.Colors;
        float horizon = Horizon(camera);
        int bands = Math.Max(colors.Length - 1, 1);
        for (int band = 0; band < bands; band++)
        {
            float top = float.Lerp(Screen.Height, horizon, (float)band / bands);
            float bottom = float.Lerp(Screen.Height, horizon, (float)(band + 1) / bands);
            Band(top, bottom, colors[band], colors[Math.Min(band + 1, colors.Length - 1)]);
        }

        Band(horizon, 0, colors[^1], colors[^1]);
    }

    /// <summary>The height of the horizon in the flat pass: where a point far ahead at eye level, less the dip, shows; held to the view.</summary>
    private float Horizon(Camera camera)
    {
        Vector3 forward = camera.Owner.Forward;
        Vector3 level = new(forward.X, 0, forward.Z);
        if (camera.Projection == Projection.Orthographic || level.LengthSquared() < 1e-6f)
        {
            return 0;
        }

        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Atmosphere.Sky.HorizonDip));
        Vector3 ahead = Vector3.Normalize(level) * cos - Vector3.UnitY * sin;
        Vector3 far = camera.Owner.Position + ahead * camera.FarClip;
        float height = (camera.WorldToScreenPoint(far).Y - camera.PixelRect.Min.Y) / camera.PixelRect.Height;
        return Math.Clamp(height, 0, 1) * Screen.Height;
    }

    private void Band(float top, float bottom, Color upper, Color lower)
    {
        if (top > bottom)
        {
            DrawList.Quad(
                null,
                Blend.Opaque,
                new Vertex(new Vector3(0, bottom, 0), Vector2.Zero, lower),
                new Vertex(new Vector3(0, top, 0), Vector2.UnitY, upper),
                new Vertex(new Vector3(Screen.Width, top, 0), Vector2.One, upper),
                new Vertex(new Vector3(Screen.Width, bottom, 0), Vector2.UnitX, lower));
        }
    }
}
