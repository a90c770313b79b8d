using System.Numerics;

namespace Tidesong.Engine.Scenes;

/// <summary>Rotations in degrees. Angles apply about z, then x, then y.</summary>
public static class Rotations
{
    private const float Tiny = 1e-10f;

    public static Quaternion FromAngles(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        float yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
        return Vector3.RadiansToDegrees(new Vector3(pitch, yaw, roll));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The angle between two directions, 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from, to);
        return About(axis.LengthSquared() > Tiny ? axis : AnyPerpendicular(from), Angle(from, to));
    }

    /// <summary>The rotation that points z along <paramref name="forward"/> with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        if (Vector3.Cross(up, forward).LengthSquared() < Tiny)
        {
            return Between(Vector3.UnitZ, forward);
        }

        // The library's "forward" is its negative z.
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));
    }

    private static Vector3 AnyPerpendicular(Vector3 direction) =>
        MathF.Abs(direction.Y) + MathF.Abs(direction.Z) > Tiny ? Vector3.Cross(direction, Vector3.UnitX) : Vector3.UnitY;
}
