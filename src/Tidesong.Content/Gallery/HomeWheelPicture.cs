/*
 * Sets up dusk light and fog, the wheel of levels, a camera, a sun and a boat directly in the
 * world's scene, then steps it briefly so that the picture can be drawn.
 */
using System.Numerics;
using Tidesong.Content.Models;
using Tidesong.Engine;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Gallery;

/// <summary>The wheel of levels at dusk as the home camera sees it: islands coming over the curve of the sea toward the boat.</summary>
public static class HomeWheelPicture
{
    [Picture("home-wheel")]
    public static void HomeWheel(World world)
    {
        Atmosphere atmosphere = world.Graphics.Atmosphere;
        atmosphere.Sky = Sky.Dusk with { HorizonDip = 21 };
        atmosphere.Ambient = new Color(0.45f, 0.42f, 0.58f);
        // Fog takes the sky's last colour, so far islands fade into the sky and not into a band of
        // another tint.
        atmosphere.Fog = new Fog(Sky.Dusk.Colors[^1], 30, 75);

        SceneObject wheel = HomeWheelModel.Make();
        // Lowering the centre by one radius brings the top of the wheel to y = 0, just under the
        // boat at 0.05.
        wheel.Position = new Vector3(0, -HomeWheelModel.Radius, 0);
        wheel.Rotate(Vector3.UnitX, -4);

        var camera = new SceneObject("Camera") { Position = new Vector3(0, 13, -27) };
        camera.LookAt(new Vector3(0, -2.5f, 12));
        camera.Add<Camera>(c => (c.ClearMode, c.FieldOfView) = (ClearMode.Sky, 38));

        var sun = new SceneObject("Sun") { Forward = new Vector3(-0.5f, -0.6f, 0.6f) };
        sun.Add<Light>(l => (l.Color, l.Intensity) = (Color.Hex(0xFFE2B8), 1.05f));

        SceneObject boat = TestBoatModel.Make();
        boat.Position = new Vector3(-1.2f, 0.05f, -6);
        boat.LocalAngles = new Vector3(0, -25, 0);
        boat.LocalScale = new Vector3(1.3f);

        // Ten frames of 1/60 s advance the scene by about 0.17 s.
        for (int frame = 0; frame < 10; frame++)
        {
            world.Step(1f / 60);
        }
    }
}
