using Ashgate.Server.Storage;
using Dapper;

namespace Ashgate.Server.Accounts;

/// <summary>
/// The sign-ins that are still open, one for each device. A token is good only while its sign-in is, so signing out on a
/// device ends that device's tokens on the server, and the others' not.
/// </summary>
internal sealed class SessionStore(SqlStore store, ServerOptions options)
{
    /// <summary>More devices than this sign the oldest out.</summary>
    public const int MostPerAccount = 32;

    private long Now => options.Clock.GetUtcNow().ToUnixTimeSeconds();

    private long Expiry => Now + (long)options.RenewalTokenLifetime.TotalSeconds;

    /// <summary>Opens a sign-in, and forgets the account's sign-ins that have lapsed or are one too many.</summary>
    public async Task<string> OpenAsync(Account account)
    {
        const string Sql = """
            INSERT INTO sessions (id, account_id, expires) VALUES (@session, @account, @Expiry);
            DELETE FROM sessions WHERE account_id = @account AND (expires <= @Now OR id NOT IN (
                SELECT id FROM sessions WHERE account_id = @account ORDER BY expires DESC, id LIMIT @MostPerAccount));
            """;

        // Names that differ in more than case: PostgreSQL's driver matches them regardless of it.
        var session = Guid.NewGuid().ToString("N");
        await store.ExecuteAsync(Sql, new { session, account = account.Id, Expiry, Now, MostPerAccount });
        return session;
    }

    /// <summary>Keeps a sign-in open for another lifetime of a renewal token; false when it has ended.</summary>
    public async Task<bool> RenewAsync(string accountId, string id) => await store.ExecuteAsync(
        "UPDATE sessions SET expires = @Expiry WHERE id = @id AND account_id = @accountId AND expires > @Now",
        new { id, accountId, Expiry, Now }) == 1;

    public async Task<bool> IsOpenAsync(string accountId, string id) => await store.ReadAsync(connection =>
        connection.ExecuteScalarAsync<long>(
            "SELECT COUNT(*) FROM sessions WHERE id = @id AND account_id = @accountId AND expires > @Now",
            new { id, accountId, Now })) > 0;

    public Task EndAsync(string accountId, string id) =>
        store.ExecuteAsync("DELETE FROM sessions WHERE id = @id AND account_id = @accountId", new { id, accountId });
}
