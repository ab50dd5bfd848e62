namespace Ashgate.Engine.Animation.Clips;

/// <summary>What one line of a clip, or one pose, says.</summary>
internal sealed record KeyLine
{
    public float Time { get; init; }

    public Ease? Ease { get; set; }

    /// <summary>The line names a pose, so whatever the clip's other poses move and this one does not returns to rest.</summary>
    public bool IsWholeBody { get; set; }

    public bool Smears { get; set; }

    public Dictionary<(string Target, Channel Channel), float> Values { get; } = [];

    public List<ClipEvent> Events { get; init; } = [];

    public List<ClipEffect> Effects { get; init; } = [];
}
