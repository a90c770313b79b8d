/*
 * Builds a quad once, on the first frame, sized from the camera's orthographic size and the
 * screen's aspect, and keeps the renderer's material. From then on each frame only computes four
 * looping phases from real time and hands them to that material as one vector.
 */
using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Platform;
using Tidesong.Engine.Scenes;

namespace Tidesong.Game.Progression.Home;

/// <summary>A quad over the whole view of an orthographic camera whose material drifts a nebula by four phases.</summary>
public sealed class FadedBackground : Component
{
    public const int PLANE_SEGMENT_W = 1;
    public const int PLANE_SEGMENT_H = 1;
    public const int BG_VERTICES_COUNT = 6;
    public const string NebulaPhases = "_NebulaT";

    /// <summary>
    /// Two triangles of three corners each, wound the same way; the shared corners are repeated, so
    /// vertex i is simply index i.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 0), new(0, 1), new(1, 1), new(1, 0)];

    public Camera? camera;
    public Material? material;
    public float shaderTime;
    public Vector4 uNebulaT;

    private readonly Vector3[] _bgVertices = new Vector3[BG_VERTICES_COUNT];
    private readonly Vector2[] _bgUVs = new Vector2[BG_VERTICES_COUNT];

    /// <summary>Three points for a wave over the nebula, which the quad does not use.</summary>
    private readonly Vector3[] _waveSource = new Vector3[3];

    protected override void OnFirstFrame()
    {
        float h = camera?.OrthographicSize ?? 5;
        // The cast keeps the fraction, which integer division would drop.
        float aspect = Screen.Width / (float)Screen.Height;
        var mesh = new Mesh("Nebula");
        for (int i = 0; i < BG_VERTICES_COUNT; i++)
        {
            Vector2 uv = Corners[i];
            // Maps 0..1 onto the view centred on the origin: with h 5 and aspect 2, corner (0, 1)
            // lands at (-10, 5).
            _bgVertices[i] = new Vector3(uv.X * 2 * h * aspect - h * aspect, uv.Y * 2 * h - h, 0);
            _bgUVs[i] = uv;
            mesh.Vertices.Add(new MeshVertex(_bgVertices[i], -Vector3.UnitZ, Color.White, uv));
            mesh.Indices.Add(i);
        }

        MeshRenderer renderer = Owner.GetOrAdd<MeshRenderer>();
        renderer.Mesh = mesh;
        material = renderer.Material;
    }

    protected override void OnFrame()
    {
        shaderTime = Clock.RealTime * 0.1f;
        float t = shaderTime;
        // With t at a tenth of real time, the phases repeat after about 33, 26, 10 and 20 seconds;
        // the last runs backwards.
        uNebulaT = new Vector4(Fract(t * 0.3f), Fract(t * 1.3f * 0.3f), Fract(t * 2 * 0.5f), Fract(-t * 0.5f));
        material?.SetVector(NebulaPhases, uNebulaT);
    }

    /// <summary>
    /// Floor rounds down, so negative input also lands in the 0 to 1 range: -0.25 gives 0.75.
    /// </summary>
    private static float Fract(float x) => x - MathF.Floor(x);
}
