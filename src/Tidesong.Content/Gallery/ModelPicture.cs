/*
 * Builds a harbour of sea, two islands, a boat and rising motes, then steps the world until the
 * motes have spread. Building and settling are separate so that BoatPreviewPicture can add its own
 * camera and window between the two. Harbour writes to the world's shared atmosphere and adds its
 * objects to the scene, so it belongs once at the start of a picture.
 */
using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Gallery;

/// <summary>The model kit at work: an island and a boat on the sea at dusk, in sunlight and fog, with motes over the island.</summary>
public static class ModelPicture
{
    /// <summary>
    /// At 1/60 s a frame this is 3 s; at 14 motes a second about 42 have been emitted by then, the
    /// first of them already fading out.
    /// </summary>
    private const int SettleFrames = 180;

    [Picture("model")]
    public static void Model(World world)
    {
        Harbour(world);
        Settle(world);
    }

    /// <summary>The scene of the picture, not yet stepped.</summary>
    internal static void Harbour(World world)
    {
        Atmosphere atmosphere = world.Graphics.Atmosphere;
        atmosphere.Sky = Sky.Dusk;
        atmosphere.Ambient = new Color(0.42f, 0.38f, 0.55f);
        atmosphere.Fog = new Fog(Sky.Dusk.Colors[^1], 14, 58);

        var camera = new SceneObject("Camera") { Position = new Vector3(6, 3.4f, -14) };
        camera.LookAt(new Vector3(-0.3f, 1.3f, 0));
        camera.Add<Camera>(c => (c.ClearMode, c.FieldOfView) = (ClearMode.Sky, 42));

        var sun = new SceneObject("Sun") { Forward = new Vector3(-0.6f, -0.55f, 0.6f) };
        sun.Add<Light>(l => (l.Color, l.Intensity) = (Color.Hex(0xFFE2B8), 1.05f));

        new SceneObject("Sea").Add<MeshRenderer>(r => r.Mesh = SeaModel.Build());
        new SceneObject("Island").Add<MeshRenderer>(r => r.Mesh = IslandModel.Build());
        // A seed of its own, a turn and a larger scale keep the far island from looking like a
        // copy of the near one.
        var farIsland = new SceneObject("FarIsland") { Position = new Vector3(-14, 0, 22), LocalScale = new Vector3(1.4f), LocalAngles = new Vector3(0, 70, 0) };
        farIsland.Add<MeshRenderer>(r => r.Mesh = IslandModel.Build(seed: 21));

        SceneObject boat = TestBoatModel.Make();
        boat.Position = new Vector3(1.2f, 0.05f, -5.2f);
        boat.LocalAngles = new Vector3(0, 60, 3);

        // Forward points straight up, so the cone of motes rises from the island.
        var motes = new SceneObject("Motes") { Position = new Vector3(0.2f, 1.2f, 0.2f), Forward = Vector3.UnitY };
        motes.Add<ParticleSystem>(p =>
        {
            p.Texture = Sparkle.Texture;
            p.ConeAngle = 35;
            p.ShapeRadius = 1.6f;
            p.RatePerSecond = 14;
            p.StartLifetime = new ValueRange(2.5f, 4);
            p.StartSpeed = new ValueRange(0.3f, 0.8f);
            p.StartSize = new ValueRange(0.12f, 0.26f);
            p.StartColor = Color.Hex(0xFFD79A);
            // The end colour has zero alpha, so motes fade away and don't vanish at full strength.
            p.EndColor = Color.Hex(0xFFC44D, 0);
            p.EndSize = 0.4f;
        });
    }

    /// <summary>Runs long enough for the motes to fill the air.</summary>
    internal static void Settle(World world)
    {
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            world.Step(1f / 60);
        }
    }
}
