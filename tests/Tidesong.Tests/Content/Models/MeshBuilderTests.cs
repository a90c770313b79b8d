/*
 * Meshes are checked here by measuring them: a signed volume shows which way the facets face, a
 * count of unmatched edges shows holes, and a cross product shows the winding. All three walk the
 * index list a triangle at a time and read positions through Corners. The theory passes shapes by
 * name, and the private Build turns each name into a call on the builder.
 */
using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Engine.Graphics;

namespace Tidesong.Tests.Content.Models;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// A 2 by 2 square without its upper right 1 by 1 corner, so its area is 3 and an extrusion of
    /// depth 1 encloses 3. The inner corner at (1, 1) makes the outline concave.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Each name needs its own arm in Build below, which throws on a name it does not know.
    /// </summary>
    public static TheoryData<string> Shapes => ["box", "cylinder", "cone", "icosphere", "rough rock", "extruded L", "mirrored box"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_shape_is_closed_with_its_facets_facing_out_and_wound_as_the_world_expects(string shape)
    {
        Mesh mesh = Build(shape, new MeshBuilder()).Build(shape);

        Assert.True(EnclosedVolume(mesh) > 0.1f, "Facets that face in enclose a negative volume.");
        Assert.Equal(0, OpenEdges(mesh));
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, i);

            // Seen from the side its normal points to, a front face goes counter-clockwise in a left-handed world.
            Assert.True(Vector3.Dot(Vector3.Cross(c - a, b - a), mesh.Vertices[mesh.Indices[i]].Normal) > 0);
        }
    }

    [Fact]
    public void A_box_of_one_unit_encloses_one_unit_and_an_extruded_L_three()
    {
        // The last argument compares to three decimals, which leaves room for rounding in the
        // float sums.
        Assert.Equal(1, EnclosedVolume(new MeshBuilder().Box(Matrix4x4.Identity, Color.White).Build("box")), 3);
        Assert.Equal(3, EnclosedVolume(new MeshBuilder().Extrude(Matrix4x4.Identity, Color.White, LShape, 1).Build("L")), 3);
    }

    [Fact]
    public void The_test_models_are_low_poly_and_closed()
    {
        Mesh[] models = [TestBoatModel.Body(), TestBoatModel.Flag(), IslandModel.Build(), PineIslandModel.Build(), SeaModel.Build(), SeaModel.Drum(20, 6)];

        // Three indices make a facet, so this bounds the facet count and not the vertex count.
        Assert.All(models, model => Assert.InRange(model.Indices.Count / 3, 4, 2000));
        Assert.All(models, model => Assert.True(EnclosedVolume(model) > 0));
    }

    [Fact]
    public void The_sea_drum_lies_along_x_with_its_rim_at_its_radius_and_texture_coordinates_that_follow_the_surface()
    {
        Mesh drum = SeaModel.Drum(radius: 20, width: 6);

        // A width of 6 centred on x = 0 reaches 3 to either side; the extra thousandth allows for
        // float rounding.
        Assert.All(drum.Vertices, vertex => Assert.InRange(vertex.Position.X, -3.001f, 3.001f));
        Assert.All(drum.Vertices, vertex => Assert.InRange(new Vector2(vertex.Position.Y, vertex.Position.Z).Length(), 0, 20.01f));
        // The check before this one only sets an upper limit, which a smaller drum would meet too;
        // a vertex near y = 20 shows that the rim reaches its radius.
        Assert.Contains(drum.Vertices, vertex => vertex.Position.Y > 19.9f);
        Assert.True(drum.Vertices.Select(vertex => vertex.Uv).Distinct().Count() > 20);
    }

    /// <summary>
    /// The cases go beyond plain shapes on purpose: the first box is moved and stretched unevenly,
    /// the cone is turned, and the mirrored box has a scale of negative determinant, which reverses
    /// the winding of whatever passes through it.
    /// </summary>
    private static MeshBuilder Build(string shape, MeshBuilder builder) => shape switch
    {
        "box" => builder.Box(Placement.At(new Vector3(1, 2, 3), new Vector3(2, 1, 3)), Color.White),
        "cylinder" => builder.Cylinder(Matrix4x4.Identity, Color.White, sides: 7, topRadius: 0.5f),
        "cone" => builder.Cone(Placement.At(Vector3.Zero, Vector3.One, new Vector3(30, 40, 0)), Color.White),
        "icosphere" => builder.Icosphere(Matrix4x4.Identity, Color.White, subdivisions: 2),
        "rough rock" => builder.Icosphere(Matrix4x4.Identity, Color.White, roughness: 0.3f),
        "extruded L" => builder.Extrude(Matrix4x4.Identity, Color.White, LShape, 0.5f),
        "mirrored box" => builder.Box(Matrix4x4.CreateScale(-1, 1, 1), Color.White),
        _ => throw new ArgumentException(shape),
    };

    private static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int first) =>
        (mesh.Vertices[mesh.Indices[first]].Position, mesh.Vertices[mesh.Indices[first + 1]].Position, mesh.Vertices[mesh.Indices[first + 2]].Position);

    // Summed over a closed surface, the point dotted with the outward normal times the area is three times the volume.
    private static float EnclosedVolume(Mesh mesh)
    {
        float sum = 0;
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, i);
            // A length has no sign, so the sign of the volume comes from the stored normals alone;
            // the winding needs its own check in the theory.
            float area = Vector3.Cross(b - a, c - a).Length() / 2;
            // The first corner's normal stands for the whole facet, which suits flat shading. The
            // centre could be any point of the facet's plane, as the dot product is the same for
            // all.
            sum += Vector3.Dot((a + b + c) / 3, mesh.Vertices[mesh.Indices[i]].Normal) * area;
        }

        // For a unit cube centred on the origin, six faces of area 1 lie 0.5 away, so the sum is 3
        // and the volume 1.
        return sum / 3;
    }

    // Each edge of a closed surface is shared by two facets that run along it in opposite directions.
    private static int OpenEdges(Mesh mesh)
    {
        // Counts, for each directed edge, the runs that have not yet met one in the opposite
        // direction.
        Dictionary<(Vector3, Vector3), int> edges = [];
        for (int i = 0; i < mesh.Indices.Count; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = Corners(mesh, i);
            foreach ((Vector3 from, Vector3 to) in (ReadOnlySpan<(Vector3, Vector3)>)[(a, b), (b, c), (c, a)])
            {
                // Edges are matched by position and not by index, since facets with different
                // normals cannot share a vertex.
                var key = (Round(from), Round(to));
                var back = (key.Item2, key.Item1);
                // A run from a to b stores 1 and the run from b to a brings it to 0. A further run
                // from b to a makes it -1, which is why the sum takes absolute values.
                if (edges.TryGetValue(back, out int count))
                {
                    edges[back] = count - 1;
                }
                else
                {
                    edges[key] = edges.GetValueOrDefault(key) + 1;
                }
            }
        }

        return edges.Values.Sum(Math.Abs);
    }

    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 3), MathF.Round(v.Y, 3), MathF.Round(v.Z, 3));
}
