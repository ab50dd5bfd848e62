using System.Text.Json;

namespace Ashgate.Playtest.Crashes;

public enum Occasion
{
    /// <summary>The game is at a stage of its start; its remark says which.</summary>
    Phase,

    /// <summary>The player has signed in; this is what the last game left.</summary>
    Loaded,

    /// <summary>The menu is open, the profile on the disk. From here on the game buys, crafts, claims and fights.</summary>
    Ready,
    Changed,

    /// <summary>A deal that what the player has left cannot pay for, or that was claimed already.</summary>
    Skipped,

    /// <summary>What the server holds, read by a game that has not loaded it.</summary>
    Audited,
    Fault,
}

/// <summary>One line from the process that is going to be killed to the one that kills it.</summary>
public sealed record Testimony(Occasion Occasion, Holdings? Holdings, string Remark = "")
{
    /// <summary>The clock of the game that gives testimony, which runs faster than the wall's.</summary>
    public static TimeProvider? GameClock { get; set; }

    /// <summary>In ticks of the game's clock.</summary>
    public long GameTime { get; init; } = GameClock?.GetUtcNow().Ticks ?? 0;

    /// <summary>Null for any other line, and for one that the kill has cut short.</summary>
    public static Testimony? Parse(string line) =>
        line is ['{', .., '}'] ? JsonSerializer.Deserialize<Testimony>(line) : null;

    public void Give() => Console.WriteLine(JsonSerializer.Serialize(this));
}
