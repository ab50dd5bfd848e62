using Ashgate.Platform.Rooms;
using Ashgate.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ashgate.Platform.Tests.Rooms;

/// <summary>A signed-in game and any number of other players, all connected to a real server over loopback.</summary>
public abstract class OnlineTest : RoomTest, IAsyncLifetime
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ashgate-rooms-");
    private readonly List<OtherPlayer> others = [];
    private readonly TaskCompletionSource<Uri> address = new();
    private GameServer? server;

    // Opened here rather than once the server is up, so that it is the current platform of the test and its clean-up too.
    protected OnlineTest()
    {
        string path = folder.FullName;
        _ = new GamePlatform(new PlatformOptions { DataFolder = path, ProfileFolder = path, ServerAddress = address.Task });
    }

    protected GameServer Server => server ?? throw new InvalidOperationException("The server is not running.");

    protected static GamePlatform Platform => GamePlatform.Current;

    public async Task InitializeAsync()
    {
        server = await GameServer.StartAsync(ServerOptions.Embedded(folder.FullName) with { Logging = NullLoggerFactory.Instance });
        address.SetResult(server.Address);
        await Platform.Accounts.SignInAnonymouslyAsync();
    }

    public async Task DisposeAsync()
    {
        others.ForEach(other => other.Dispose());
        Platform.Dispose();
        await StopServerAsync();
        folder.Delete(recursive: true);
    }

    protected async Task StopServerAsync()
    {
        await (server?.DisposeAsync() ?? default);
        server = null;
    }

    /// <summary>Steps the world and lets the other players listen, until the condition holds.</summary>
    protected void Until(Func<bool> condition) => Wait(condition, () =>
    {
        Step();
        others.ForEach(other => other.Deliver());
    });

    /// <summary>As <see cref="Until"/>, but the other players hear nothing meanwhile, as on a slow line.</summary>
    protected void UntilAlone(Func<bool> condition) => Wait(condition, () => Step());

    protected void Enter()
    {
        Enter(Rooms);
        Placed.Heard.Clear();
    }

    private protected OtherPlayer Enter(string userId)
    {
        var other = Connect(userId);
        Enter(other);
        return other;
    }

    private protected OtherPlayer Connect(string userId)
    {
        others.Add(new OtherPlayer(Server, userId));
        return others[^1];
    }

    private protected Actor? Copy(int viewId) =>
        World.Roots.Select(root => root.Get<Actor>()).FirstOrDefault(actor => actor?.View.Id == viewId);

    protected static void Wait(Func<bool> condition, Action turn) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            turn();
            return condition();
        },
        Patience));

    private void Enter(RoomClient client)
    {
        client.JoinRandomRoom(Options);
        Until(() => !client.IsWaiting);
        if (!client.InRoom)
        {
            client.CreateRoom(Options);
        }

        Until(() => client.Room is { } room && (Rooms.Room?.Id != room.Id || Rooms.Room.Players.Count == room.Players.Count));
    }
}
