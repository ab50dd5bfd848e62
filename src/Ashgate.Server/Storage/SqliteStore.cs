using System.Data.Common;
using Ashgate.Protocol;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Ashgate.Server.Storage;

/// <summary>Keeps everything in one owner-only file. SQLite's default of a full sync makes each commit durable.</summary>
internal sealed class SqliteStore : SqlStore, IDisposable
{
    // SQLite has one writer. Queueing here frees the threads that would otherwise sleep and retry inside the driver.
    private readonly SemaphoreSlim writer = new(1);
    private readonly string connectionString;

    public SqliteStore(string folder)
    {
        var path = Path.Combine(OwnerOnly.CreateFolder(folder).FullName, ServerOptions.SqliteFileName);
        if (!File.Exists(path))
        {
            OwnerOnly.OpenFile(path, FileMode.OpenOrCreate).Dispose();
        }

        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
    }

    protected override string OrdinalText => "TEXT";

    public override DbConnection CreateConnection() => new SqliteConnection(connectionString);

    public override async Task PrepareAsync(Func<Task> seed)
    {
        await ReadAsync(connection => connection.ExecuteAsync("PRAGMA journal_mode = WAL"));
        await WriteAsync(connection => connection.ExecuteAsync(Schema));
        await seed();
    }

    public override async Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> write, CancellationToken abandoned = default)
    {
        await writer.WaitAsync(abandoned);
        try
        {
            return await base.WriteAsync(write, abandoned);
        }
        finally
        {
            writer.Release();
        }
    }

    public void Dispose()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
