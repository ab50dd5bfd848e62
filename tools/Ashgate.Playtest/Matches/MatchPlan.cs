namespace Ashgate.Playtest.Matches;

/// <summary>A match to be played by separate game processes.</summary>
/// <param name="Mode">A room mode.</param>
/// <param name="Humans">How many processes play; bots take the other seats.</param>
public sealed record MatchPlan(int Mode, int Humans)
{
    /// <summary>Added to every datagram of the rooms, each way.</summary>
    public int DelayMs { get; init; }

    public int LossPercent { get; init; }

    /// <summary>Kills the master's process once the fight is under way.</summary>
    public bool KillMaster { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The size of the players' windows, which open side by side; with none there are no windows.</summary>
    public Vector2? WindowSize { get; init; }
}

/// <summary>What one process of a match is told at its start.</summary>
/// <param name="Plan">The match.</param>
/// <param name="Number">From 1.</param>
/// <param name="Server">The server's address.</param>
/// <param name="RoomPort">The port of a proxy before the relay.</param>
/// <param name="DataFolder">The host's to delete, since the process may be killed.</param>
public sealed record Entry(MatchPlan Plan, int Number, string Server, int? RoomPort, string DataFolder);

/// <summary>How a match ended on one client.</summary>
/// <param name="Nick">The player.</param>
/// <param name="Team">The player's team.</param>
/// <param name="Winner">The team that the client holds to have won.</param>
/// <param name="Tally">The rounds, or in Moba the kills, as the screen shows them: "2-1".</param>
/// <param name="Seats">The roster, in a form that can be compared.</param>
/// <param name="ShowsVictory">What the result panel says.</param>
/// <param name="Score">The player's new score.</param>
/// <param name="Seconds">How long the fighting took, without the breaks between rounds.</param>
public sealed record Outcome(
    string Nick, int Team, int Winner, string Tally, string Seats, bool ShowsVictory, int Score, float Seconds);

/// <summary>The words by which the host and its players keep in step, each at the start of a line.</summary>
public enum Cue
{
    Enter,
    Ready,
    Join,
    Fighting,
    Finished,
    ReadBoard,
    Board,
}
