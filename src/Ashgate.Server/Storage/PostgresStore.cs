using System.Data.Common;
using Dapper;
using Npgsql;

namespace Ashgate.Server.Storage;

/// <summary>Keeps everything in a PostgreSQL database, which several servers may share.</summary>
internal sealed class PostgresStore(string connectionString) : SqlStore, IDisposable
{
    private const long StartLock = 0x41736867617465;

    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    protected override string OrdinalText => "TEXT COLLATE \"C\"";

    public override DbConnection CreateConnection() => source.CreateConnection();

    // The lock's transaction stays open while other connections commit the tables and the seed.
    public override Task PrepareAsync(Func<Task> seed) => WriteAsync(async holder =>
    {
        await holder.ExecuteAsync("SELECT pg_advisory_xact_lock(@StartLock)", new { StartLock });
        await WriteAsync(connection => connection.ExecuteAsync(Schema));
        await seed();
        return true;
    });

    public void Dispose() => source.Dispose();
}
