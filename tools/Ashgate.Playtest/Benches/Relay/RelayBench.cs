/*
 * Measures how many messages a second reach the clients through RoomRelay, and how that compares
 * with BareRelay. Each round starts a fresh relay of either kind; Load connects the clients one
 * after another, then lets a few threads run Drive, each over its own share of them. Since clients
 * send more as more comes back, a faster relay is given more to do.
 */
using System.Diagnostics;
using System.Net;
using System.Text;
using Ashgate.Playtest.Verbs;
using Ashgate.Protocol.Rooms;
using Ashgate.Server.Rooms;
using Ashgate.Server.Udp;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ashgate.Playtest.Benches.Relay;

/// <summary>Calls delivered a second through the relay and through a bare one, under the same clients, in alternate rounds.</summary>
public sealed class RelayBench : IBench
{
    private const int Clients = 200;
    /// <summary>
    /// Clients is a multiple of this, so the last bare group fills too; in a part-filled one,
    /// clients would receive less and so send less.
    /// </summary>
    private const int RoomSize = 4;
    private const int Threads = 4;
    private const int Rounds = 5;

    /// <summary>How many calls a client may be ahead of its room: enough that the relay always has work waiting.</summary>
    private const int Lead = 32;

    private static readonly TimeSpan RoundTime = TimeSpan.FromSeconds(1);

    private static readonly byte[] Call = new WireWriter().Begin(RoomMessage.Call)
        .Write(1).Write(ViewIds.Make(1, 1)).Write(false).Write("DealDamage").WriteValues([120, Guid.Empty.ToString("N")])
        .Written.ToArray();

    public string Name => "relay";

    public void Measure(PlaytestRun run)
    {
        var rounds = Enumerable.Range(0, Rounds).Select(_ => (Real: MeasureReal(), Bare: MeasureBare())).ToList();
        // The middle round by ratio, index 2 of 5, gives both figures, so one disturbed round does
        // not sway them.
        var (real, bare) = rounds.OrderBy(round => round.Real / round.Bare).ElementAt(Rounds / 2);
        run.Report("relay_per_s", (long)real);
        run.Report("relay_ratio", real / bare);
    }

    private static double MeasureBare()
    {
        using var relay = new BareRelay(RoomSize);
        return Load(_ => new LoadClient(relay.Port, []));
    }

    private static double MeasureReal()
    {
        var tickets = new RoomTickets(TimeProvider.System);
        var settings = new UdpSettings(IPAddress.Loopback, 0) { MessagesPerSecond = int.MaxValue };
        using var relay = new RoomRelay(settings, tickets, TimeProvider.System, NullLogger<RoomRelay>.Instance);
        relay.StartAsync(default).Wait();
        return Load(index =>
        {
            var client = new LoadClient(relay.Port, Encoding.UTF8.GetBytes(tickets.Issue($"user{index}")));
            // Clients 0, 4, 8 and so on ask to create a room, and the three after each ask to join
            // one. Waiting for a first message before returning keeps the requests in that order.
            var request = new WireWriter().Begin(index % RoomSize == 0 ? RoomMessage.Create : RoomMessage.JoinRandom).Write(1);
            new RoomOptions(RoomSize, new Dictionary<string, int>()).Write(request);
            client.Send(request.Write("nick").Written);
            client.PumpUntil(() => client.Received > 0);
            return client;
        });
    }

    private static double Load(Func<int, LoadClient> connect)
    {
        var clients = Enumerable.Range(0, Clients).Select(connect).ToList();
        var watch = Stopwatch.StartNew();
        var threads = clients.Chunk(Clients / Threads).Select(share => new Thread(() => Drive(share, watch))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // The time is read after the joins, since Drive looks at the clock only between passes and
        // can overrun the round.
        double perSecond = clients.Sum(client => client.Received) / watch.Elapsed.TotalSeconds;
        // Asked before the clients are disposed, which ends their connections.
        bool allStayed = clients.All(client => client.IsConnected);
        clients.ForEach(client => client.Dispose());
        return allStayed ? perSecond : throw new InvalidOperationException("The relay dropped a client.");
    }

    private static void Drive(LoadClient[] clients, Stopwatch watch)
    {
        while (watch.Elapsed < RoundTime)
        {
            foreach (var client in clients)
            {
                // A call goes to the three others in the room, so receipts divided by 3 tell how
                // many calls each of them has sent on average. With nothing received a client may
                // send 32; after 96 receipts, 64.
                while (client.Sent < client.Received / (RoomSize - 1) + Lead)
                {
                    client.Send(Call);
                }

                client.Pump();
            }
        }
    }
}
