using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Models.Boats;

/// <summary>
/// Builds a boat of a design, its bow toward +z and its keel at y 0: hull, deck, cabins, masts with their sails, and
/// the pennant at the tallest masthead as a mesh of its own, so that a tile skin can colour it.
/// </summary>
public static class BoatModel
{
    // The hull seen from above on a unit beam and a unit length, from the square stern at -0.5 to the pointed bow.
    private static readonly Vector2[] HullPlan = [new(-0.42f, -0.5f), new(0.42f, -0.5f), new(0.5f, 0.1f), new(0.24f, 0.4f), new(0, 0.55f), new(-0.24f, 0.4f), new(-0.5f, 0.1f)];

    private const float PennantLeft = -0.42f;
    private const float PennantHeight = 0.22f;
    private static readonly Vector2[] Pennant = [new(0, 0), new(0, PennantHeight), new(PennantLeft, PennantHeight / 2)];

    private const float HullDepth = 0.38f;
    private const float Deck = 0.36f;

    /// <summary>Degrees that a sail's plane turns about its mast away from the keel line.</summary>
    private const float SailTrim = 38;

    public static Mesh Body(BoatDesign design)
    {
        var standing = new Vector3(90, 0, 0);
        var plan = new Vector3(design.Beam, design.Length, 1);
        var builder = new MeshBuilder()
            .Extrude(Placement.At(new Vector3(0, 0.17f, 0), plan, standing), design.Hull, HullPlan, HullDepth)
            .Extrude(Placement.At(new Vector3(0, -0.08f, 0.05f), plan * new Vector3(0.78f, 0.85f, 1), standing), design.Trim, HullPlan, 0.2f)
            .Extrude(Placement.At(new Vector3(0, Deck, 0), plan * new Vector3(0.92f, 0.92f, 1), standing), ModelPalette.Sand, HullPlan, 0.04f);
        AddCabins(builder, design);
        AddMasts(builder, design);
        if (design.Bowsprit)
        {
            builder.Cylinder(Placement.At(new Vector3(0, Deck + 0.12f, design.Length * 0.5f), new Vector3(0.03f, design.Length * 0.3f, 0.03f), new Vector3(70, 0, 0)), ModelPalette.Bark, sides: 5);
        }

        return builder.Build(design.Name);
    }

    /// <summary>The pennant at the tallest masthead.</summary>
    public static Mesh Flag(BoatDesign design)
    {
        int tallest = Array.IndexOf(design.Masts, design.Masts.Max());
        Vector3 top = MastFoot(design, tallest) + new Vector3(0, design.Masts[tallest] - 0.05f, 0);
        Matrix4x4 place = Placement.At(top, new Vector3(1 + design.Length * 0.1f), new Vector3(0, -90, 0));
        Mesh flag = new MeshBuilder().Extrude(place, Color.White, Pennant, 0.02f).Build(design.Name + "Flag");
        Matrix4x4.Invert(place, out Matrix4x4 unplace);
        for (int i = 0; i < flag.Vertices.Count; i++)
        {
            Vector3 local = Vector3.Transform(flag.Vertices[i].Position, unplace);
            flag.Vertices[i] = flag.Vertices[i] with { Uv = PennantUv(local) };
        }

        return flag;
    }

    // A skin's picture is a tile on a clear margin: the pennant takes the middle of the tile, so it flies the tile's
    // colours and a little of its sign.
    private static Vector2 PennantUv(Vector3 local) => new(
        float.Lerp(0.32f, 0.68f, (local.X - PennantLeft) / -PennantLeft),
        float.Lerp(0.3f, 0.7f, local.Y / PennantHeight));

    /// <summary>The boat as an object with its body and its flag below it.</summary>
    public static SceneObject Make(BoatDesign design, string? name = null)
    {
        var boat = new SceneObject(name ?? design.Name, new SceneObject("Body"), new SceneObject("Flag"));
        boat.Find("Body")!.Add<MeshRenderer>(r => r.Mesh = Body(design));
        boat.Find("Flag")!.Add<MeshRenderer>(r => (r.Mesh, r.SharedMaterial) = (Flag(design), new Material("Flag") { Color = ModelPalette.Gold }));
        return boat;
    }

    private static void AddCabins(MeshBuilder builder, BoatDesign design)
    {
        for (int cabin = 0; cabin < design.Cabins; cabin++)
        {
            // The first cabin stands aft and is the tallest, as a ship's stern castle does.
            float z = -design.Length * (0.3f - 0.22f * cabin);
            float height = cabin == 0 ? 0.3f + 0.06f * design.Cabins : 0.22f;
            var size = new Vector3(design.Beam * 0.55f, height, design.Length * 0.16f);
            builder.Box(Placement.At(new Vector3(0, Deck + height / 2, z), size), ModelPalette.Cream)
                .Box(Placement.At(new Vector3(0, Deck + height + 0.03f, z), size * new Vector3(1.12f, 0.05f / height, 1.12f)), design.Trim);
        }
    }

    private static void AddMasts(MeshBuilder builder, BoatDesign design)
    {
        for (int mast = 0; mast < design.Masts.Length; mast++)
        {
            float height = design.Masts[mast];
            Vector3 foot = MastFoot(design, mast);
            builder.Cylinder(Placement.At(foot, new Vector3(0.045f, height, 0.045f)), ModelPalette.Bark, sides: 6);
            // The sails are trimmed off the keel line, as on a reach, so that a boat seen from ahead still shows its canvas.
            Vector2[] sail = [new(0, 0), new(0, height * 0.78f), new(-height * 0.45f, 0.02f)];
            builder.Extrude(Placement.At(foot + new Vector3(0, 0.18f, -0.04f), Vector3.One, new Vector3(0, -90 + SailTrim, 0)), design.Sail, sail, 0.03f);
            if (design.Masts.Length > 1 || design.Bowsprit)
            {
                // A jib ahead of the mast, its foot toward the bow.
                Vector2[] jib = [new(0, 0), new(0, height * 0.62f), new(height * 0.3f, 0.02f)];
                builder.Extrude(Placement.At(foot + new Vector3(0, 0.22f, 0.06f), Vector3.One, new Vector3(0, -90 - SailTrim, 0)), design.Sail, jib, 0.03f);
            }
        }
    }

    private static Vector3 MastFoot(BoatDesign design, int mast)
    {
        int count = design.Masts.Length;
        float along = count == 1 ? 0.1f : -0.2f + 0.45f * mast / (count - 1);
        return new Vector3(0, Deck, along * design.Length);
    }
}
