/*
 * Hosts a game server in a temporary folder and runs one TestGame at a time against it, for the
 * cloud tests to inherit. The test framework calls InitializeAsync before each test and
 * DisposeAsync after it, so no test sees another's accounts. Launch opens a device, SignUp or
 * SignIn gets it an account, and Play loads the cloud copy and then the profile. Callbacks arrive
 * only while the game steps, so Await and Until keep stepping it.
 */
using System.Globalization;
using Ashgate.Platform.Database;
using Ashgate.Playtest.Driving;
using Ashgate.Server;
using Microsoft.Data.Sqlite;

namespace Ashgate.Game.Tests.Online;

/// <summary>A real server and the devices that sign in to it, one running at a time.</summary>
public abstract class CloudTest : IAsyncLifetime
{
    protected const string Email = "ash@example.com";
    protected const string Password = "embers-4-ever";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-cloud-");
    private GameServer? server;
    private TestGame? game;
    private string address = "";

    protected TestGame Game => game ?? throw new InvalidOperationException("No device is running.");

    protected GameServer Server => server ?? throw new InvalidOperationException("The server is not running.");

    protected static CloudDB Cloud => CloudDB.Instance;

    protected static DataHolder Holder => DataHolder.Instance;

    protected static PlayerData Player => Holder.playerData;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(ServerSettings);
        // Kept apart from the server, so that a device can be launched while the server is
        // stopped.
        address = server.Address.ToString();
    }

    public async Task DisposeAsync()
    {
        try
        {
            game?.Dispose();
        }
        finally
        {
            // The server goes before the folder, which holds its open database, and does so even
            // if disposing of the game throws.
            await StopServerAsync();
            folder.Delete(recursive: true);
        }
    }

    protected async Task StopServerAsync()
    {
        if (server is not null)
        {
            await server.DisposeAsync();
            // A test may have stopped the server already; the null keeps DisposeAsync from
            // disposing of it twice.
            server = null;
        }
    }

    /// <summary>Starts the server again where it was, on the database that it left.</summary>
    protected async Task RestartServerAsync()
    {
        var at = new Uri(address);
        server = await GameServer.StartAsync(ServerSettings with { Urls = $"{at.Scheme}://{at.Authority}" });
    }

    /// <summary>Quits the running device and starts this one up to its sign-in.</summary>
    protected void Launch(string device)
    {
        game?.Dispose();
        // The device name is its data folder: a known name reopens that local data, a new one
        // starts empty.
        game = new TestGame(new DriverOptions { DataFolder = Path.Combine(folder.FullName, device), Server = address });
        StartServices();
    }

    protected void Crash()
    {
        Game.Step(2);
        Game.Restart(crash: true);
        StartServices();
    }

    protected string SignUp(string email = Email, string password = Password) =>
        Await<string>(done => Cloud.SignIn(email, password, done));

    protected string SignIn(string email = Email, string password = Password) =>
        Await<string>(done => Cloud.Login(email, password, done));

    protected bool LoadCloudCopy() =>
        Await<bool>(done => Cloud.StartRoutine(Cloud.LoadMyUser(CloudDB.user!.Id, () => done(true), () => done(false))));

    /// <summary>Goes on from the sign-in as the start button does.</summary>
    protected void Play()
    {
        // The cloud texts have to be in DataManager before LoadProfile weighs them against the
        // local tables.
        Assert.True(LoadCloudCopy());
        PersistentNodes.LoadProfile();
        Game.Step(4);
    }

    protected void PlayAsNewPlayer(string email = Email)
    {
        Launch(email);
        Assert.Equal("Done", SignUp(email));
        Play();
    }

    protected T Await<T>(Action<Action<T>> start)
    {
        // Takes one result only, so a callback that fires twice throws at its second call.
        var answer = new TaskCompletionSource<T>();
        start(answer.SetResult);
        Until(() => answer.Task.IsCompleted);
        return answer.Task.Result;
    }

    /// <summary>Steps the game, with no other move, until the server's copy of one of the player's records passes the test.</summary>
    protected void UntilServerHolds(string table, Func<DatabaseSnapshot, bool> test)
    {
        Task<DatabaseSnapshot>? read = null;
        Until(() =>
        {
            if (read is { IsCompletedSuccessfully: true } && test(read.Result))
            {
                return true;
            }

            // One read is in flight at a time. A finished one that failed, or whose copy did not
            // pass, is replaced by a new read, so errors during an outage only delay the answer.
            if (read is null or { IsCompleted: true })
            {
                read = CloudDB.mDatabase[table][Player.IDUser].ReadAsync();
            }

            return false;
        });
    }

    /// <summary>The sign-ins of the player's account that the server holds open.</summary>
    protected int OpenSignIns()
    {
        var file = Path.Combine(folder.FullName, "server", ServerOptions.SqliteFileName);
        // Read-only leaves the live database alone, and without pooling the file handle closes
        // here, so the folder can be deleted later.
        using var connection = new SqliteConnection($"Data Source={file};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var count = connection.CreateCommand();
        count.CommandText = "SELECT COUNT(*) FROM sessions WHERE account_id = $id";
        count.Parameters.AddWithValue("$id", Player.IDUser);
        return Convert.ToInt32(count.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    /// <summary>Steps the game while the network takes its real time.</summary>
    protected void Until(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(() => Game.TryUntil(condition, 0.1f), TimeSpan.FromSeconds(20)));

    /// <summary>
    /// The folder is the same at each start, which is how a restarted server finds its old
    /// accounts. A single hash iteration keeps sign-ups and sign-ins quick.
    /// </summary>
    private ServerOptions ServerSettings =>
        ServerOptions.Embedded(Path.Combine(folder.FullName, "server")) with { PasswordHashIterations = 1 };

    private void StartServices()
    {
        PersistentNodes.StartServices();
        Until(() => CloudDB.inited);
    }
}
