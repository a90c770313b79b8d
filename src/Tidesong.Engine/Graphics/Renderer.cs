using System.Numerics;

namespace Tidesong.Engine.Graphics;

/// <summary>
/// A visual of the 3D world, drawn by every camera whose mask holds its object's layer and which sees its bounds.
/// The components of its object hear when it comes into the sight of some camera and when it leaves all of them.
/// </summary>
public abstract class Renderer : Visual
{
    private Material? own;

    /// <summary>The material as given, perhaps shared with other renderers.</summary>
    public Material? SharedMaterial
    {
        get;
        set
        {
            field = value;
            own = null;
        }
    }

    /// <summary>This renderer's own copy of its material, made on first use, so that changing it changes no other.</summary>
    public Material Material
    {
        get
        {
            if (own is null)
            {
                Material copy = SharedMaterial?.Clone() ?? new Material(Owner.Name);
                SharedMaterial = copy;
                own = copy;
            }

            return own;
        }
        set => SharedMaterial = value;
    }

    /// <summary>Among see-through things, a higher order is drawn later, over a lower one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Which of the atmosphere's lightmaps holds this renderer's baked light; -1 for none.</summary>
    public int LightmapIndex { get; set; } = -1;

    /// <summary>Where the renderer lies in its lightmap: the scale in x and y, the offset in z and w.</summary>
    public Vector4 LightmapTiling { get; set; } = new(1, 1, 0, 0);

    /// <summary>Whether a camera drew it in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    public virtual Bounds WorldBounds => LocalBounds.Transformed(Owner.LocalToWorld);

    protected abstract Bounds LocalBounds { get; }

    internal virtual bool IsSeeThrough => SharedMaterial is { Blend: not Blend.Opaque };

    internal long SeenFrame { get; set; } = -1;

    protected override void OnDisable()
    {
        base.OnDisable();

        // A renderer that comes back is seen afresh and announced again.
        IsVisible = false;
    }
}
