namespace Ashgate.Engine.Animation.Clips;

/// <summary>A file under content/clips, as written.</summary>
internal sealed record ClipSetFile
{
    /// <summary>The set whose poses and clips this one starts from.</summary>
    public string? Extends { get; init; }

    /// <summary>The state that plays whenever the animator is enabled.</summary>
    public string? Start { get; init; }

    /// <summary>The callable member that receives the names of plain events.</summary>
    public string? Receiver { get; init; }

    public Dictionary<string, string> Poses { get; init; } = [];

    public Dictionary<string, ClipSource> Clips { get; init; } = [];
}

/// <summary>One clip, as written.</summary>
internal sealed record ClipSource
{
    /// <summary>Another clip whose motion, but not whose events, this one takes; its own name means the inherited clip.</summary>
    public string? Like { get; init; }

    /// <summary>Seconds; the time of the last key when left out.</summary>
    public float? Length { get; init; }

    public bool? Loop { get; init; }

    public string? Next { get; init; }

    public float? Blend { get; init; }

    public string[] Keys { get; init; } = [];
}
