using System.Numerics;

namespace Tidesong.Content.Models;

/// <summary>Short ways to write where a shape goes: scale first, then turns in degrees about z, x and y, then the move.</summary>
public static class Placement
{
    public static Matrix4x4 At(Vector3 position, Vector3 scale, Vector3 degrees = default) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(degrees.Y), float.DegreesToRadians(degrees.X), float.DegreesToRadians(degrees.Z))
        * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(float x, float y, float z, float scale = 1) => At(new Vector3(x, y, z), new Vector3(scale));
}
