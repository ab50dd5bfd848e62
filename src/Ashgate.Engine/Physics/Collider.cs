namespace Ashgate.Engine.Physics;

/// <summary>A trigger area in the x-y plane. It blocks nothing; the components of its node hear what enters and leaves.</summary>
public abstract class Collider : Component
{
    /// <summary>The centre, in the node's own space.</summary>
    public Vector2 Offset { get; set; }

    public string Tag => Node.Tag;

    /// <summary>The upright box around the area, in the world.</summary>
    public Rect Bounds => Measure().Bounds;

    /// <summary>Rises with every switching on, and orders overlaps.</summary>
    internal long Serial { get; set; }

    internal Shape Shape { get; set; }

    internal bool IsHeard => Node.Components.HearTriggers;

    internal abstract Shape Measure();

    protected override void OnEnabled() => World.Get<Triggers>().Add(this);

    protected override void OnDisabled() => World.Get<Triggers>().Remove(this);
}

/// <summary>A box; when its node is tilted, the upright box around it counts.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Measure()
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        var extent = Vector2.Abs(matrix.X.AsVector2()) * Size.X + Vector2.Abs(matrix.Y.AsVector2()) * Size.Y;
        return new Shape(Vector2.Transform(Offset, matrix), extent / 2, 0);
    }
}

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Measure()
    {
        ref readonly var matrix = ref Node.WorldMatrix;
        return new Shape(Vector2.Transform(Offset, matrix), Vector2.Zero, Radius * MathF.Max(matrix.X.Length(), matrix.Y.Length()));
    }
}

/// <summary>A box grown by a radius, which covers both boxes and circles.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfSize, float Radius)
{
    public Rect Bounds => Rect.Around(Center, HalfSize * 2).Inflate(Radius);

    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Max(Vector2.Abs(Center - other.Center) - HalfSize - other.HalfSize, Vector2.Zero);
        var reach = Radius + other.Radius;
        return gap.LengthSquared() <= reach * reach;
    }
}
