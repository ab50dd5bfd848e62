/*
 * Loads the whole settings table into a dictionary once, at opening, and from then on only writes.
 * Open makes the folder and calls Read, which sets up the table and passes its open connection to
 * the instance it returns. TryWrite then applies each set of changes as one transaction on that
 * connection, until Dispose closes it. Nothing here takes a lock, so calls on an instance must not
 * overlap.
 */
using Microsoft.Data.Sqlite;

namespace Ashgate.Platform.Settings;

/// <summary>The SQLite file behind a <see cref="SettingsStore"/>. A value's type is its SQLite storage class.</summary>
internal sealed class SettingsFile(SqliteConnection connection) : IDisposable
{
    private const int LockTimeoutSeconds = 1;

    public static SettingsFile Open(string path, out Dictionary<string, object> values)
    {
        try
        {
            new FileInfo(path).Directory?.Create();
            return Read(path, out values);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw DataFolderException.Unopenable(path, exception);
        }
    }

    /// <summary>Writes all the changes or none, and returns the reason for none. A null value deletes its key.</summary>
    public string? TryWrite(Dictionary<string, object?> changes)
    {
        try
        {
            // Disposal without a Commit rolls back, so a failure halfway through the loop leaves
            // no change behind.
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value is null ? "DELETE FROM settings WHERE key = $key" : "REPLACE INTO settings VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                // SQLite cannot hold NaN, so it is saved as 0; the pattern matches NaN, where ==
                // would not. A deletion's SQL ignores $value, but the parameter still may not be
                // null.
                command.Parameters.AddWithValue("$value", value is null or float.NaN ? 0f : value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
            return null;
        }
        catch (SqliteException exception)
        {
            return exception.Message;
        }
    }

    public void Dispose() => connection.Dispose();

    private static SettingsFile Read(string path, out Dictionary<string, object> values)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = LockTimeoutSeconds };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // A BLOB column has no type affinity, so 1f stays REAL and loads as a float; an
            // INTEGER column would turn it into a whole number.
            command.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value BLOB NOT NULL);
                """;
            command.ExecuteNonQuery();

            command.CommandText = "SELECT key, value FROM settings";
            using var rows = command.ExecuteReader();
            values = [];
            while (rows.Read())
                values[rows.GetString(0)] = rows.GetValue(1) switch { long whole => (int)whole, double real => (float)real, var text => text };
            return new SettingsFile(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
