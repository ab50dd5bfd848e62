using System.Data.Common;
using Dapper;

namespace Ashgate.Server.Storage;

/// <summary>The SQL database behind accounts, records and token keys. Every statement runs unchanged on both engines.</summary>
internal abstract class SqlStore
{
    /// <summary>A text type that compares byte by byte, so that both engines order alike.</summary>
    protected abstract string OrdinalText { get; }

    protected string Schema => $"""
        CREATE TABLE IF NOT EXISTS token_keys (xml TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (
            id {OrdinalText} PRIMARY KEY,
            email {OrdinalText} UNIQUE,
            password_hash TEXT,
            failures INTEGER NOT NULL DEFAULT 0,
            last_attempt BIGINT NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS sessions (
            id {OrdinalText} PRIMARY KEY,
            account_id {OrdinalText} NOT NULL,
            expires BIGINT NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account_id, expires);
        CREATE TABLE IF NOT EXISTS records (
            collection {OrdinalText} NOT NULL,
            owner {OrdinalText} NOT NULL,
            name {OrdinalText},
            id_user {OrdinalText},
            score DOUBLE PRECISION,
            body TEXT NOT NULL,
            PRIMARY KEY (collection, owner));
        CREATE INDEX IF NOT EXISTS records_by_name ON records (collection, name, owner) WHERE name IS NOT NULL;
        CREATE INDEX IF NOT EXISTS records_by_id_user ON records (collection, id_user, owner) WHERE id_user IS NOT NULL;
        CREATE INDEX IF NOT EXISTS records_by_score ON records (collection, score, owner) WHERE score IS NOT NULL;
        """;

    /// <summary>Makes the tables, then runs <paramref name="seed"/> while no other server is starting on this database.</summary>
    public abstract Task PrepareAsync(Func<Task> seed);

    public abstract DbConnection CreateConnection();

    public async Task<T> ReadAsync<T>(Func<DbConnection, Task<T>> read)
    {
        await using var connection = CreateConnection();
        await connection.OpenAsync();
        return await read(connection);
    }

    /// <summary>Runs statements in one transaction, which is on disk when the task ends.</summary>
    /// <param name="abandoned">A write that its client gave up on is rolled back, lest it land after that client's next one.</param>
    public virtual Task<T> WriteAsync<T>(Func<DbConnection, Task<T>> write, CancellationToken abandoned = default) =>
        ReadAsync(async connection =>
        {
            await using var transaction = await connection.BeginTransactionAsync(abandoned);
            var result = await write(connection);
            abandoned.ThrowIfCancellationRequested();
            await transaction.CommitAsync(CancellationToken.None);
            return result;
        });

    /// <summary>Runs one statement as a write and gives the number of rows that it changed.</summary>
    public Task<int> ExecuteAsync(string sql, object parameters) =>
        WriteAsync(connection => connection.ExecuteAsync(sql, parameters));
}
