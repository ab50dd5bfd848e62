namespace Ashgate.Engine.Physics;

/// <summary>A solid in three dimensions that rays and <see cref="TriggerVolume"/>s meet. It has no part in flat triggers.</summary>
public abstract class Volume : Component
{
    /// <summary>The centre, in the node's own space.</summary>
    public Vector3 Offset { get; init; }

    internal static ActiveSet<Volume> All => World.Get<Registry>().Volumes;

    /// <summary>The nearest solid that a ray enters within a distance, and where. The direction must be of length 1.</summary>
    public static (Volume Volume, Vector3 Point)? Raycast(Vector3 origin, Vector3 direction, float maxDistance)
    {
        (Volume, Vector3)? nearest = null;
        foreach (var volume in All)
        {
            var start = volume.ToOwnSpace(origin);
            var distance = volume.Enter(start, volume.ToOwnSpace(origin + direction) - start);
            if (distance >= 0 && distance <= maxDistance)
                (nearest, maxDistance) = ((volume, origin + direction * distance), distance);
        }

        return nearest;
    }

    /// <summary>The point of the solid that is nearest to a point in the world.</summary>
    public Vector3 NearestTo(Vector3 point) => Node.ToWorld(Confine(ToOwnSpace(point)) + Offset);

    /// <summary>After how many of its steps a ray enters the shape around the origin; negative or NaN for never.</summary>
    private protected abstract float Enter(Vector3 start, Vector3 step);

    private protected abstract Vector3 Confine(Vector3 point);

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled() => All.Remove(this);

    private Vector3 ToOwnSpace(Vector3 point) => Node.ToLocal(point) - Offset;

    private sealed class Registry : WorldSystem
    {
        public ActiveSet<Volume> Volumes { get; } = new();
    }
}

/// <summary>A box that turns with its node.</summary>
public sealed class BoxVolume : Volume
{
    public Vector3 Size { get; init; } = Vector3.One;

    private protected override float Enter(Vector3 start, Vector3 step)
    {
        var (toLow, toHigh) = ((-Size / 2 - start) / step, (Size / 2 - start) / step);
        var (near, far) = (Vector3.Min(toLow, toHigh), Vector3.Max(toLow, toHigh));
        var entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        return entry <= MathF.Min(far.X, MathF.Min(far.Y, far.Z)) ? entry : float.NaN;
    }

    private protected override Vector3 Confine(Vector3 point) => Vector3.Clamp(point, -Size / 2, Size / 2);
}

/// <summary>A ball.</summary>
public sealed class SphereVolume : Volume
{
    public float Radius { get; init; } = 0.5f;

    private protected override float Enter(Vector3 start, Vector3 step)
    {
        var closest = -Vector3.Dot(start, step) / step.LengthSquared();
        return closest - MathF.Sqrt((Radius * Radius - (start + step * closest).LengthSquared()) / step.LengthSquared());
    }

    private protected override Vector3 Confine(Vector3 point) => Vector3.Zero.MoveTowards(point, Radius);
}
