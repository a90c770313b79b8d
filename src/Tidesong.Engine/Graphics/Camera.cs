using System.Numerics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Engine.Graphics;

public enum ClearMode
{
    Sky,
    Color,
    Depth,
    Nothing,
}

/// <summary>
/// Draws the layers of its mask as its object sees them along its forward axis, and then its canvases. Cameras that
/// draw into a texture come first; the others draw in their order, lowest first.
/// </summary>
public sealed class Camera : Component
{
    public int Order
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                World.Current.Graphics.Cameras.Resort();
            }
        }
    }

    public ClearMode ClearMode { get; set; }

    public Color Background { get; set; } = Color.Black;

    public int LayerMask { get; set; } = 1;

    public Projection Projection { get; set; }

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>The share of the screen, or of the target, that the camera fills.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Where the camera draws instead of the window, such as a model shown inside a window.</summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                World.Current.Graphics.Cameras.Resort();
            }
        }
    }

    /// <summary>Width over height of what the camera fills.</summary>
    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>What the camera fills, in screen units, or in the target's units when it has one.</summary>
    public Rect PixelRect
    {
        get
        {
            Vector2 size = Target?.Size ?? Screen.Size;
            return new Rect(Viewport.Min * size, Viewport.Size * size);
        }
    }

    public Matrix4x4 WorldToView => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    public Matrix4x4 ViewToClip => Projection == Projection.Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, NearClip, FarClip);

    public Matrix4x4 WorldToClip => WorldToView * ViewToClip;

    /// <summary>Where a world point shows in screen units, with its distance in front of the camera as z.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint)
    {
        Vector4 clip = Vector4.Transform(new Vector4(worldPoint, 1), WorldToClip);
        Vector2 ndc = new Vector2(clip.X, clip.Y) / clip.W;
        Rect rect = PixelRect;
        Vector2 screen = rect.Min + (ndc + Vector2.One) / 2 * rect.Size;
        return new Vector3(screen, Vector3.Transform(worldPoint, WorldToView).Z);
    }

    protected override void OnEnable() => World.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Graphics.Cameras.Remove(this);
}
