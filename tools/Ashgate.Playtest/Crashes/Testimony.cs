using System.Diagnostics;
using System.Text.Json;

namespace Ashgate.Playtest.Crashes;

public enum Occasion
{
    /// <summary>The player has signed in; this is what the last game left.</summary>
    Loaded,

    /// <summary>The profile is stocked up and on the disk. From here on the game may be killed.</summary>
    Ready,
    Changed,
    Fault,
}

/// <summary>One line from the process that is going to be killed to the one that kills it.</summary>
public sealed record Testimony(Occasion Occasion, Holdings? Holdings, string Remark = "")
{
    /// <summary>On the machine's monotonic clock, which the processes share.</summary>
    public long Timestamp { get; init; } = Stopwatch.GetTimestamp();

    /// <summary>Null for any other line, and for one that the kill has cut short.</summary>
    public static Testimony? Parse(string line) =>
        line is ['{', .., '}'] ? JsonSerializer.Deserialize<Testimony>(line) : null;

    public void Give() => Console.WriteLine(JsonSerializer.Serialize(this));
}
