using Ashgate.Server.Storage;
using Dapper;

namespace Ashgate.Server.Accounts;

/// <summary>The accounts table.</summary>
internal sealed class AccountStore(SqlStore store, TimeProvider clock, ILogger<AccountStore> logger)
{
    public const int MaxFailures = 5;

    public static readonly TimeSpan Lockout = TimeSpan.FromMinutes(1);

    private const string Select = "SELECT id, email, password_hash AS PasswordHash FROM accounts";

    public Task<Account?> FindByIdAsync(string id) =>
        store.ReadAsync(connection => connection.QuerySingleOrDefaultAsync<Account>($"{Select} WHERE id = @id", new { id }));

    public Task<Account?> FindByEmailAsync(string email) =>
        store.ReadAsync(connection => connection.QuerySingleOrDefaultAsync<Account>($"{Select} WHERE email = @email", new { email }));

    /// <summary>
    /// Stores every e-mail in the form that it is compared in. Of addresses that only now read alike, the one stored in that
    /// form already, or else the first in ordinal order, takes it; the others are left as they were, and are found no more.
    /// </summary>
    public Task NormaliseEmailsAsync() => store.WriteAsync(async connection =>
    {
        var stored = (await connection.QueryAsync<(string Id, string Email)>("SELECT id, email FROM accounts WHERE email IS NOT NULL"))
            .ToList();
        var taken = stored.Select(account => account.Email).ToHashSet(StringComparer.Ordinal);
        var older = stored
            .Select(account => (account.Id, Normal: Emails.Normalise(account.Email), account.Email))
            .Where(account => account.Normal != account.Email)
            .OrderBy(account => account.Email, StringComparer.Ordinal);
        foreach (var (id, normal, _) in older)
        {
            if (taken.Add(normal))
            {
                await connection.ExecuteAsync("UPDATE accounts SET email = @normal WHERE id = @id", new { normal, id });
            }
            else
            {
                logger.LogWarning("The e-mail of account {Id} reads as another account's, and no longer signs in", id);
            }
        }

        return true;
    });

    /// <summary>False when the e-mail is taken.</summary>
    public async Task<bool> TryAddAsync(Account account) => await store.ExecuteAsync(
        "INSERT INTO accounts (id, email, password_hash) VALUES (@Id, @Email, @PasswordHash) ON CONFLICT DO NOTHING", account) == 1;

    /// <summary>
    /// Counts a sign-in as failed until it succeeds, so that guesses sent side by side cannot outrun the count.
    /// False while the account is locked.
    /// </summary>
    public async Task<bool> TryBeginAttemptAsync(Account account)
    {
        const string Sql = """
            UPDATE accounts
            SET failures = CASE WHEN last_attempt <= @forgiven THEN 1 ELSE failures + 1 END, last_attempt = @now
            WHERE id = @Id AND (failures < @MaxFailures OR last_attempt <= @forgiven)
            """;
        var now = clock.GetUtcNow().ToUnixTimeSeconds();
        return await store.ExecuteAsync(Sql, new { account.Id, now, forgiven = now - (long)Lockout.TotalSeconds, MaxFailures }) == 1;
    }

    /// <summary>Clears the failures and stores the hash, which may have been strengthened.</summary>
    public Task RecordSuccessAsync(Account account) =>
        store.ExecuteAsync("UPDATE accounts SET failures = 0, password_hash = @PasswordHash WHERE id = @Id", account);
}
