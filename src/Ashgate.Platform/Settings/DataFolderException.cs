using Microsoft.Data.Sqlite;

namespace Ashgate.Platform.Settings;

/// <summary>The game cannot start on its data folder; the title and message are meant for the player.</summary>
public sealed class DataFolderException(string title, string message, Exception cause) : Exception(message, cause)
{
    /// <summary>Less room than this on the data folder's disk counts as a full disk, whatever the error said.</summary>
    private const long FullBelowBytes = 1 << 20;

    private const int NoSpaceCode = 28;
    private const int SqliteFull = 13;

    /// <summary>A few words for the top of the message.</summary>
    public string Title { get; } = title;

    /// <summary>What the system said, for whoever helps the player.</summary>
    public string Detail { get; init; } = cause.GetBaseException().Message;

    public static DataFolderException Unopenable(string path, Exception cause) => IsFull(path, cause)
        ? new(
            "Disk full",
            "The disk that holds your saved game is full, so the game cannot start without putting it at risk. "
                + "Free some space on it, then try again. Nothing has been changed.",
            cause)
        { Detail = $"{path}: {cause.Message}" }
        : new(
            "Cannot write",
            $"{path} cannot be written: the disk or the folder may be read-only. Make it writable, "
                + "or start the game with --data DIR on a folder that is, then try again. Nothing has been changed.",
            cause);

    /// <summary>SQLite reports a full disk in more ways than one, so the room left is asked as well.</summary>
    private static bool IsFull(string path, Exception cause)
    {
        if (cause is IOException { HResult: NoSpaceCode } or SqliteException { SqliteErrorCode: SqliteFull })
            return true;

        try
        {
            var existing = new DirectoryInfo(path);
            while (existing is { Exists: false })
                existing = existing.Parent;
            return existing is not null && new DriveInfo(existing.FullName).AvailableFreeSpace < FullBelowBytes;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
