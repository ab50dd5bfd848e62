using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Animation.Figures;

/// <summary>One group of a figure's drawing. Points are in the drawing's pixels, at rest.</summary>
internal sealed class Bone
{
    public required string Name { get; init; }

    /// <summary>The place in <see cref="Skeleton.Bones"/>.</summary>
    public required int Index { get; init; }

    /// <summary>Null for the root only.</summary>
    public Bone? Parent { get; set; }

    public required Vector2 Joint { get; init; }

    /// <summary>The drawings by variant number; 0 is the usual one, which a bare joint lacks.</summary>
    public Dictionary<int, Sprite> Drawings { get; } = [];

    public bool IsHidden { get; init; }

    /// <summary>Keeps its own angle however its parents turn, as a held weapon should.</summary>
    public bool IsSteady { get; init; }

    public bool Glows { get; init; }

    /// <summary>How loosely it swings after its parent, from 0 (rigid) to 1.</summary>
    public float Lag { get; init; }

    /// <summary>The bone that this one sticks to while the two bones above it bend to reach it.</summary>
    public Bone? Pin { get; set; }

    /// <summary>The edge that leaves a smear in a swing.</summary>
    public Blade? Blade { get; init; }
}

/// <summary>A cutting edge from its heel to its tip, and the colour of its smear.</summary>
internal sealed record Blade(Vector2 Heel, Vector2 Tip, Color Color);
