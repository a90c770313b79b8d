namespace Tidesong.Engine.Graphics;

/// <summary>Draws a mesh with its material, lit by the sun and fogged by distance unless the material glows by itself.</summary>
public sealed class MeshRenderer : Renderer
{
    private static readonly Material Plain = new("Plain");

    private Bounds bounds;
    private int boundsVersion = -1;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            boundsVersion = -1;
        }
    }

    protected override Bounds LocalBounds
    {
        get
        {
            if (Mesh is { } mesh && mesh.Version != boundsVersion)
            {
                bounds = Bounds.Of(mesh.Vertices);
                boundsVersion = mesh.Version;
            }

            return Mesh is null ? default : bounds;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is null)
        {
            return;
        }

        Material look = SharedMaterial ?? Plain;
        MeshRun run = new(Mesh, Owner.LocalToWorld, look.Color, look.Texture, look.TextureOffset, look.Lit, look.Blend);
        list.Mesh(Baked(run));
    }

    // Baked light stands in for the sun, so the mesh is drawn unlit with its colour map over it.
    private MeshRun Baked(in MeshRun run)
    {
        List<Lightmap> lightmaps = Owner.World.Graphics.Atmosphere.Lightmaps;
        return LightmapIndex >= 0 && LightmapIndex < lightmaps.Count && lightmaps[LightmapIndex].Color is { } colorMap && run.Texture is null
            ? run with { Texture = colorMap, UvOffset = new(LightmapTiling.Z, LightmapTiling.W), Lit = false }
            : run;
    }
}
