using System.Numerics;
using Tidesong.Engine.Graphics;
using Tidesong.Engine.Scenes;

namespace Tidesong.Content.Models;

/// <summary>
/// The look of the home wheel: a drum of sea turning about x, with a place for a level every few degrees of its rim,
/// each an island set to one side or the other of the boat's lane. Art only: the object is centred on the wheel's
/// axis, and each place is an object "Slot{i}" whose up points away from the axis.
/// </summary>
public static class HomeWheelModel
{
    public const float Radius = 36;

    /// <summary>How far an island stands from the middle of the drum, to the left or the right of the lane.</summary>
    public const float IslandSide = 4f;

    public static SceneObject Make(int slotCount = 36, float width = 44)
    {
        var wheel = new SceneObject("HomeWheel", new SceneObject("Sea"));
        wheel.Find("Sea")!.Add<MeshRenderer>(r => r.Mesh = SeaModel.Drum(Radius, width, sides: 72));
        for (int i = 0; i < slotCount; i++)
        {
            float angle = MathF.Tau * i / slotCount;
            (float sin, float cos) = MathF.SinCos(angle);
            var slot = new SceneObject($"Slot{i}", new SceneObject("Island"))
            {
                LocalPosition = new Vector3(0, Radius * cos, Radius * sin),
                LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle),
            };
            slot.SetParent(wheel);
            SceneObject island = slot.Find("Island")!;
            island.LocalPosition = new Vector3(i % 2 == 0 ? IslandSide : -IslandSide, 0, 0);
            island.Add<MeshRenderer>(r => r.Mesh = PineIslandModel.Build(seed: i + 1));
        }

        return wheel;
    }
}
