namespace Ashgate.Engine.Animation.Clips;

/// <summary>
/// Something that happens at a moment of a clip. <paramref name="Member"/> is the callable member that receives
/// <paramref name="Text"/>; without one the clip set's receiver does.
/// </summary>
public sealed record ClipEvent(float Time, string? Member, string Text)
{
    public string Name => Text.Length > 0 ? Text : Member ?? "";
}

/// <summary>An effect that a clip plays at its animator's node.</summary>
public sealed record ClipEffect(float Time, string Name);

/// <summary>The tracks of one bone, or of one node named by its path.</summary>
internal sealed record ClipTarget(string Name, Track[] Tracks);

/// <summary>One named motion, ready to sample.</summary>
public sealed class Clip
{
    public required string Name { get; init; }

    public required float Length { get; init; }

    public required bool Loops { get; init; }

    /// <summary>The state that follows when the clip ends; without one the last pose is held.</summary>
    public required string? Next { get; init; }

    /// <summary>Seconds over which the pose before gives way to this clip.</summary>
    public required float Blend { get; init; }

    public required ClipEvent[] Events { get; init; }

    public required ClipEffect[] Effects { get; init; }

    internal ClipTarget[] Bones { get; init; } = [];

    internal ClipTarget[] Nodes { get; init; } = [];

    /// <summary>The stretches during which blades leave a smear.</summary>
    internal (float From, float To)[] Smears { get; init; } = [];
}
