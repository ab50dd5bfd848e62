using Microsoft.Data.Sqlite;

namespace Ashgate.Platform.Settings;

/// <summary>Gets a SQLite file that can no longer be read out of the way, without destroying it.</summary>
public static class DamagedFile
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] Suffixes = ["", "-wal", "-shm"];

    /// <summary>Returns the file's new path, or null when it is sound or absent.</summary>
    /// <exception cref="DataFolderException">The file cannot be opened or moved.</exception>
    public static string? SetAside(string path)
    {
        try
        {
            if (!File.Exists(path) || FindDamage(path) is not { } damage)
                return null;

            var copy = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !File.Exists(name));
            foreach (var suffix in Suffixes.Where(suffix => File.Exists(path + suffix)))
                File.Move(path + suffix, copy + suffix);
            Log.Warning($"{path} was damaged ({damage}) and is kept as {copy}");
            return copy;
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.Unopenable(path, exception);
        }
    }

    private static string? FindDamage(string path)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            return check.ExecuteScalar() is string verdict and not "ok" ? verdict : null;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return exception.Message;
        }
    }
}
