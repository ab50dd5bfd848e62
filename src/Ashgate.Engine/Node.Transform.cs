namespace Ashgate.Engine;

public partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool transformStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees about x, y and z, each from 0 up to 360. They read back exactly; (0, 180, 0) mirrors.</summary>
    public Vector3 LocalEuler
    {
        get;
        set => Change(ref field, Angles.Normalize(value));
    }

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The angles in the world; exact wherever the ancestors only turn about y, or the node only about z.</summary>
    public Vector3 Euler
    {
        get => Parent is null ? LocalEuler : Angles.Combine(Parent.Euler, LocalEuler);
        set => LocalEuler = Parent is null ? value : Angles.Relative(Parent.Euler, value);
    }

    public Quaternion Rotation
    {
        get => Angles.ToRotation(Euler);
        set => Euler = Angles.FromRotation(value);
    }

    /// <summary>The node's z axis in the world.</summary>
    public Vector3 Forward => Vector3.TransformNormal(Vector3.UnitZ, Angles.ToMatrix(Euler));

    /// <summary>The node's x axis in the world: the way a figure faces.</summary>
    public Vector3 Right => Vector3.TransformNormal(Vector3.UnitX, Angles.ToMatrix(Euler));

    public Vector3 Up => Vector3.TransformNormal(Vector3.UnitY, Angles.ToMatrix(Euler));

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (transformStale)
            {
                var local = Angles.ToMatrix(LocalEuler);
                (local.X, local.Y, local.Z) = (local.X * LocalScale.X, local.Y * LocalScale.Y, local.Z * LocalScale.Z);
                local.Translation = LocalPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                transformStale = false;
            }

            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node's z axis towards a point.</summary>
    public void LookAt(Vector3 target, Vector3? up = null) => Rotation = Angles.Look(target - Position, up ?? Vector3.UnitY);

    private void Change(ref Vector3 part, Vector3 value)
    {
        if (part == value)
            return;

        part = value;
        InvalidateTransform();
    }

    private void InvalidateTransform()
    {
        // A stale node has only stale descendants.
        if (transformStale)
            return;

        transformStale = true;
        foreach (var child in Children)
            child.InvalidateTransform();
    }
}
