using System.Numerics;
using Tidesong.Engine.Scenes;
using Tidesong.Engine.UI;

namespace Tidesong.Engine.Graphics;

/// <summary>
/// Fills the draw list from what the cameras see. Only running renderers are known to it, and each costs a test of its
/// bounds against each camera; only what passes is drawn.
/// </summary>
public sealed partial class GraphicsSystem : IStage
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Visual> looseVisuals = [];
    private readonly List<Renderer> seeThrough = [];
    private readonly List<Renderer> noticed = [];
    private readonly SeeThroughOrder seeThroughOrder = new();
    private long frame;

    public DrawList DrawList { get; } = new();

    public CanvasStack Canvases { get; } = new();

    public CameraList Cameras { get; } = new();

    public Atmosphere Atmosphere { get; } = new();

    public DetailLevels Quality { get; } = new();

    /// <summary>The camera whose pass is being filled, for visuals that turn to face it.</summary>
    public Camera? DrawingCamera { get; private set; }

    internal List<Light> Lights { get; } = [];

    void IStage.Add(Visual visual)
    {
        if (visual is Renderer renderer)
        {
            renderers.Add(renderer);
        }
        else
        {
            looseVisuals.Add(visual);
        }
    }

    void IStage.Remove(Visual visual)
    {
        if (visual is Renderer renderer)
        {
            renderers.Remove(renderer);
        }
        else
        {
            looseVisuals.Remove(visual);
        }
    }

    internal void BuildDrawList()
    {
        frame++;
        DrawList.Clear();
        Canvases.Arrange();
        for (int i = 0; i < Cameras.Count; i++)
        {
            DrawCamera(Cameras[i]);
        }

        DrawingCamera = null;
        Canvases.Draw(DrawList, camera: null);
        NoticeVisibility();
    }

    private void DrawCamera(Camera camera)
    {
        DrawingCamera = camera;
        if (camera.ClearMode == ClearMode.Sky)
        {
            DrawSky(camera);
        }

        Matrix4x4 worldToClip = camera.WorldToClip;
        DrawList.Begin(new View(worldToClip, camera.PixelRect)
        {
            ClearColor = camera.ClearMode == ClearMode.Color ? camera.Background : null,
            ClearDepth = camera.ClearMode != ClearMode.Nothing,
            Target = camera.Target,
            Lighting = Atmosphere.LightingFor(Lights.Count > 0 ? Lights[0] : null),
            PixelScale = camera.Target is null ? ResolutionScale : 1,
        });
        DrawSeen(camera, new Frustum(worldToClip));
        Canvases.Draw(DrawList, camera);
    }

    // Opaque things first in any order; see-through ones after them, back to front within each sorting order.
    private void DrawSeen(Camera camera, Frustum frustum)
    {
        seeThrough.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            Renderer renderer = renderers[i];
            if (!IsInMask(camera, renderer) || !frustum.Touches(renderer.WorldBounds))
            {
                continue;
            }

            renderer.SeenFrame = frame;
            if (renderer.IsSeeThrough)
            {
                seeThrough.Add(renderer);
            }
            else
            {
                renderer.Draw(DrawList);
            }
        }

        seeThroughOrder.Eye = camera.Owner.Position;
        SortSeeThrough();
        foreach (Renderer renderer in seeThrough)
        {
            renderer.Draw(DrawList);
        }

        foreach (Visual visual in looseVisuals)
        {
            if (IsInMask(camera, visual))
            {
                visual.Draw(DrawList);
            }
        }
    }

    // By insertion: the order barely changes from one frame to the next, and the library's sort allocates a delegate.
    private void SortSeeThrough()
    {
        for (int i = 1; i < seeThrough.Count; i++)
        {
            Renderer moving = seeThrough[i];
            int j = i - 1;
            for (; j >= 0 && seeThroughOrder.Compare(seeThrough[j], moving) > 0; j--)
            {
                seeThrough[j + 1] = seeThrough[j];
            }

            seeThrough[j + 1] = moving;
        }
    }

    private static bool IsInMask(Camera camera, Visual visual) => (camera.LayerMask & (1 << visual.Owner.Layer)) != 0;

    // Told only once the list is whole, since a component that hears of it may switch objects on and off.
    private void NoticeVisibility()
    {
        noticed.Clear();
        foreach (Renderer renderer in renderers)
        {
            if ((renderer.SeenFrame == frame) != renderer.IsVisible)
            {
                renderer.IsVisible = !renderer.IsVisible;
                noticed.Add(renderer);
            }
        }

        foreach (Renderer renderer in noticed)
        {
            renderer.Owner.Notify(renderer.IsVisible ? Notice.BecameVisible : Notice.BecameInvisible);
        }
    }

    private sealed class SeeThroughOrder : IComparer<Renderer>
    {
        public Vector3 Eye { get; set; }

        public int Compare(Renderer? a, Renderer? b)
        {
            int byOrder = a!.SortingOrder.CompareTo(b!.SortingOrder);
            return byOrder != 0 ? byOrder : Distance(b).CompareTo(Distance(a));
        }

        private float Distance(Renderer renderer) => Vector3.DistanceSquared(Eye, renderer.Owner.Position);
    }
}
