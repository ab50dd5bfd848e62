namespace Ashgate.Server.Database;

/// <summary>A table of the database: one record per user, under that user's id, which only that user may write.</summary>
/// <param name="IsPublic">Every signed-in user may read it; otherwise a record is its owner's alone.</param>
internal sealed record Collection(string Path, bool IsPublic, int MaxRecordBytes)
{
    private const int SaveBytes = 512 * 1024;

    // Small enough that a hundred entries always fit in one answer.
    private const int BoardEntryBytes = 4 * 1024;

    /// <summary>The access table. What is not listed here is refused.</summary>
    public static IReadOnlyList<Collection> All { get; } =
    [
        new("users", IsPublic: true, SaveBytes),
        new("inventory", IsPublic: true, SaveBytes),
        new("Campaign", IsPublic: true, SaveBytes),
        new("LeaderBoard/Campaign", IsPublic: true, BoardEntryBytes),
        new("LeaderBoard/PvP", IsPublic: true, BoardEntryBytes),
        new("LeaderBoard/Moba", IsPublic: true, BoardEntryBytes),
        new("skills", IsPublic: false, SaveBytes),
        new("tutorial", IsPublic: false, SaveBytes),
        new("Achivement", IsPublic: false, SaveBytes),
    ];

    public string[] Segments { get; } = Path.Split('/');
}
