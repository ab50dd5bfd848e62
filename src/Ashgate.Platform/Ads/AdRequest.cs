namespace Ashgate.Platform.Ads;

/// <summary>Hints by which a network may choose an ad.</summary>
public sealed record AdRequest
{
    public string? TestDevice { get; init; }

    public string? Keyword { get; init; }

    public string? Gender { get; init; }

    public DateOnly? Birthday { get; init; }

    public bool ChildDirected { get; init; }

    public IReadOnlyDictionary<string, string>? Extras { get; init; }
}
