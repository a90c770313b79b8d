using System.Numerics;

namespace Tidesong.Engine.Scenes;

// x points right, y up and z into the screen. Angles are degrees.
public partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;

    // Kept as they were given: reading them back out of the quaternion would fold x into -90..90.
    private Vector3? localAngles;
    private bool isMatrixCurrent;

    public virtual Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            localAngles = null;
            Invalidate();
        }
    }

    public Vector3 LocalAngles
    {
        get => localAngles ??= Rotations.ToAngles(localRotation);
        set
        {
            LocalRotation = Rotations.FromAngles(value);
            localAngles = value;
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    /// <summary>The place in the world. For a widget, world units are screen units.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotations.ToAngles(Rotation);
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The scale in the world, exact as long as no parent is both turned and stretched.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set
        {
            Vector3 above = Parent?.Scale ?? Vector3.One;
            LocalScale = above.X * above.Y * above.Z == 0 ? value : value / above;
        }
    }

    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.Facing(value, Vector3.UnitY);
    }

    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.Between(Vector3.UnitY, value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isMatrixCurrent)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                field = Parent is null ? local : local * Parent.LocalToWorld;
                isMatrixCurrent = true;
            }

            return field;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns the object on the spot about an axis of the world.</summary>
    public void Rotate(Vector3 worldAxis, float degrees) => Rotation = Rotations.About(worldAxis, degrees) * Rotation;

    /// <summary>Forgets what was worked out from the placement, here and below.</summary>
    private protected void Invalidate()
    {
        // Nothing below can be current unless something here is.
        if (!(ForgetLayout() | isMatrixCurrent))
        {
            return;
        }

        isMatrixCurrent = false;
        foreach (SceneObject child in children)
        {
            child.Invalidate();
        }
    }

    /// <returns>Whether there was anything to forget.</returns>
    private protected virtual bool ForgetLayout() => false;
}
