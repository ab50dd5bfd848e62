using System.Net;
using System.Text;
using Ashgate.Protocol.Rooms;
using Ashgate.Server.Rooms;
using Ashgate.Server.Tests.Support;
using Ashgate.Server.Udp;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Ashgate.Server.Tests.Rooms;

/// <summary>A relay on loopback with a clock that stands still. A test fails if the server logs an error.</summary>
public abstract class RelayTest : IDisposable
{
    private readonly TestLog log = new();
    private readonly Stack<IDisposable> owned = new();
    private int users;
    private RoomOptions? lastOptions;

    protected RelayTest()
    {
        Tickets = new RoomTickets(Clock);
        Relay = Start(new RoomRelay(Settings, Tickets, Clock, Logger<RoomRelay>()));
    }

    protected static UdpSettings Settings { get; } = new(IPAddress.Loopback, 0) { MostQueuedPackets = 2000 };

    protected FakeTimeProvider Clock { get; } = new();

    protected RoomTickets Tickets { get; }

    protected RoomRelay Relay { get; }

    public void Dispose()
    {
        while (owned.TryPop(out var item))
        {
            item.Dispose();
        }

        GC.SuppressFinalize(this);
        Assert.DoesNotContain(log.Lines, line => line.Level >= LogLevel.Error);
    }

    protected ILogger<T> Logger<T>() => log.CreateLogger<T>();

    protected T Start<T>(T service)
        where T : IHostedService, IDisposable
    {
        Assert.True(service.StartAsync(default).IsCompletedSuccessfully);
        owned.Push(service);
        return service;
    }

    private protected RawPeer Connect(int port, ReadOnlySpan<byte> hail)
    {
        var peer = new RawPeer(port, hail);
        owned.Push(peer);
        return peer;
    }

    private protected RawPeer Connect(string ticket) => Connect(Relay.Port, Encoding.UTF8.GetBytes(ticket));

    /// <summary>Fills a new room; the first peer is its master, and nothing is waiting for any of them.</summary>
    /// <param name="seats">Leaves seats for <see cref="JoinLate"/>.</param>
    private protected (int Id, RawPeer[] Peers) Fill(int players, int seats = 0)
    {
        lastOptions = new RoomOptions(Math.Max(players, seats), new Dictionary<string, int> { ["key"] = users });
        var peers = new List<RawPeer>();
        int id = 0;
        while (peers.Count < players)
        {
            var (peer, answer) = Enter(peers.Count == 0 ? RoomMessage.Create : RoomMessage.JoinRandom);
            id = RoomState.Read(answer).Id;
            peers.ForEach(earlier => earlier.Expect(RoomMessage.PlayerJoined));
            peers.Add(peer);
        }

        return (id, [.. peers]);
    }

    /// <summary>Joins the room that was filled last; what the room kept is waiting for the newcomer.</summary>
    private protected RawPeer JoinLate() => Enter(RoomMessage.JoinRandom).Peer;

    /// <summary>Shows that the two still hear each other, and that nothing else was on its way from one to the other.</summary>
    private protected static void AssertHears(RawPeer listener, RawPeer speaker)
    {
        speaker.Send(RawPeer.Call(1));
        listener.Expect(RoomMessage.Call);
    }

    private (RawPeer Peer, WireReader Answer) Enter(RoomMessage kind)
    {
        var peer = Connect(Tickets.Issue($"user{++users}"));
        var request = RawPeer.Message(kind).Write(1);
        lastOptions!.Write(request);
        peer.Send(request.Write("nick"));
        var answer = peer.Expect(RoomMessage.Joined);
        answer.ReadInt();
        return (peer, answer);
    }
}
