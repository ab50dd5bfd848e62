using System.Net;
using System.Net.Sockets;
using Ashgate.Protocol;
using Ashgate.Server.Udp;

namespace Ashgate.Server;

/// <summary>A server's settings. A dedicated server binds them from its command line, environment and settings file.</summary>
public sealed record ServerOptions
{
    public const string SqliteFileName = "ashgate.db";

    /// <summary>The HTTP addresses to listen on, separated by semicolons; port 0 picks a free one.</summary>
    public string Urls { get; init; } = "http://localhost:5000";

    /// <summary>The folder of the SQLite database.</summary>
    public string Data { get; init; } = "server-data";

    /// <summary>A connection string; when set, everything is kept in that PostgreSQL database.</summary>
    public string? Postgres { get; init; }

    /// <summary>Runs inside the game: listens on loopback only and answers with the machine's own region.</summary>
    public bool IsEmbedded { get; private init; }

    /// <summary>The UDP port of the rooms; 0 picks a free one.</summary>
    public int RoomPort { get; init; } = 5055;

    /// <summary>The UDP port of the lobby; 0 picks a free one.</summary>
    public int LobbyPort { get; init; } = 5056;

    /// <summary>The version of the game that players must have.</summary>
    public string Version { get; init; } = GameVersion.Current;

    /// <summary>The PBKDF2 rounds of a password hash. Raising it upgrades each hash at its next sign-in.</summary>
    public int PasswordHashIterations { get; init; } = 220_000;

    public TimeSpan AccessTokenLifetime { get; init; } = TimeSpan.FromHours(1);

    public TimeSpan RenewalTokenLifetime { get; init; } = TimeSpan.FromDays(30);

    /// <summary>How many sign-ups, sign-ins and look-ups one address may ask for.</summary>
    public int AccountRequestsPerMinute { get; init; } = 60;

    /// <summary>How many requests of any kind one user, or one address that is not signed in, may make.</summary>
    public int RequestsPerMinute { get; init; } = 1200;

    /// <summary>
    /// How many bytes of answers one user may read from the database in a minute: ample for the game, which reads single
    /// records and short queries, but not for reading whole tables again and again.
    /// </summary>
    public long ReadBytesPerMinute { get; init; } = 32 * 1024 * 1024;

    /// <summary>How many messages one connection may keep sending to the relay.</summary>
    public int RoomMessagesPerSecond { get; init; } = UdpSettings.DefaultMessagesPerSecond;

    /// <summary>How many connections one address may hold to the relay, and as many to the lobby.</summary>
    public int ConnectionsPerAddress { get; init; } = 64;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Where the log goes; the console when null.</summary>
    public ILoggerFactory? Logging { get; init; }

    /// <summary>
    /// Where the UDP ports listen: where <see cref="Urls"/> do, so that a server kept to loopback stays there. A host name or a
    /// wildcard, or several addresses of one family, open every interface of that family; [::] opens IPv4's too, as HTTP does.
    /// No IPv6 address: none is bound.
    /// </summary>
    public (IPAddress IPv4, IPAddress? IPv6) UdpAddresses
    {
        get
        {
            var named = Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .SelectMany(url => AddressesOf(BindingAddress.Parse(url).Host))
                .Distinct()
                .ToList();
            return (
                OneOf(named, AddressFamily.InterNetwork, IPAddress.Any) ?? IPAddress.Loopback,
                OneOf(named, AddressFamily.InterNetworkV6, IPAddress.IPv6Any));
        }
    }

    /// <summary>The server inside the game: free loopback ports, and no rate limits for its one player.</summary>
    public static ServerOptions Embedded(string dataFolder) => new()
    {
        IsEmbedded = true,
        Urls = "http://127.0.0.1:0",
        Data = dataFolder,
        RoomPort = 0,
        LobbyPort = 0,
        AccountRequestsPerMinute = int.MaxValue,
        RequestsPerMinute = int.MaxValue,
        ReadBytesPerMinute = long.MaxValue,
        RoomMessagesPerSecond = int.MaxValue,
        ConnectionsPerAddress = int.MaxValue,
    };

    // The HTTP host listens on [::] in dual mode, so IPv4 players reach it there too, and must reach the UDP ports as well.
    private static IPAddress[] AddressesOf(string host) =>
        string.Equals(host, "localhost", StringComparison.OrdinalIgnoreCase) ? [IPAddress.Loopback, IPAddress.IPv6Loopback]
        : IPAddress.TryParse(host.Trim('[', ']'), out var address) && !address.Equals(IPAddress.IPv6Any) ? [address]
        : [IPAddress.Any, IPAddress.IPv6Any];

    private static IPAddress? OneOf(List<IPAddress> named, AddressFamily family, IPAddress any) =>
        named.Where(address => address.AddressFamily == family).ToList() switch
        {
            [] => null,
            [var one] => one,
            _ => any,
        };

    // The connection string may hold a password.
    public override string ToString() => $"Server at {Urls}";
}
