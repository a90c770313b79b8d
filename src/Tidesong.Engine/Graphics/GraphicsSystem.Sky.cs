using System.Numerics;

namespace Tidesong.Engine.Graphics;

public sealed partial class GraphicsSystem
{
    // The sky is a flat pass of colour bands behind the camera's own pass, which then clears only the depth.
    private void DrawSky(Camera camera)
    {
        DrawList.Begin(View.Flat with { Viewport = camera.PixelRect, Target = camera.Target, ClearColor = null });
        Color[] colors = Atmosphere.Sky.Colors;
        int bands = Math.Max(colors.Length - 1, 1);
        for (int band = 0; band < bands; band++)
        {
            float top = Screen.Height * (1 - (float)band / bands);
            float bottom = Screen.Height * (1 - (float)(band + 1) / bands);
            Color upper = colors[band];
            Color lower = colors[Math.Min(band + 1, colors.Length - 1)];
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
