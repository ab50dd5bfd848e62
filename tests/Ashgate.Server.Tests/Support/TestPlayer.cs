/*
 * Wires up one player's clients against a server: the account client works over the connection,
 * and the database client takes the connection's requests together with those accounts. Sign in
 * through Accounts before using Id or Record, since both need a current user.
 */
using Ashgate.Platform.Accounts;
using Ashgate.Platform.Database;
using Ashgate.Platform.Devices;
using Ashgate.Platform.Http;

namespace Ashgate.Server.Tests.Support;

/// <summary>The game's real clients, with a profile folder of their own.</summary>
public sealed class TestPlayer : IDisposable
{
    public const string Password = "correct horse";

    public TestPlayer(Uri server, string profile, TimeSpan? timeout = null)
    {
        Profile = profile;
        Server = new ServerConnection(Task.FromResult(server), timeout);
        Accounts = new AccountClient(Server, new ProtectedStorage(profile));
        Database = new DatabaseClient(Server.Requests, Accounts);
        Root = Database.Root;
    }

    public string Profile { get; }

    public ServerConnection Server { get; }

    public AccountClient Accounts { get; }

    public DatabaseClient Database { get; }

    public DatabasePath Root { get; }

    /// <summary>
    /// Looked up at each call, so it follows a change of account; with nobody signed in it throws.
    /// </summary>
    public string Id => Accounts.CurrentUser!.Id;

    /// <summary>The player's own record in "users".</summary>
    public DatabasePath Record => Root["users"][Id];

    public void Dispose() => Server.Dispose();
}
