/*
 * Plays the remote side in online tests, speaking to the relay as a real client but keeping no
 * objects. Outgoing helpers send spawns, calls and stream items directly, so a test can also send
 * what a proper game would not. Incoming traffic is turned into lines in Heard and tuples in
 * Items, once the owner of the client has it deliver.
 */
using System.Text;
using Ashgate.Platform.Rooms;
using Ashgate.Platform.Udp;
using Ashgate.Protocol.Rooms;
using Ashgate.Server;
using Ashgate.Server.Rooms;
using Microsoft.Extensions.DependencyInjection;

namespace Ashgate.Platform.Tests.Rooms;

/// <summary>A real room client with no world, which writes down what reaches it.</summary>
internal sealed class OtherPlayer(GameServer server, string userId) : RoomClient(new Access(server.Services, userId))
{
    public const string UsualTemplate = "Test/Actor";

    /// <summary>
    /// Raised before each use, so ids start at 1 for this player and none is used twice.
    /// </summary>
    private int created;

    public List<string> Heard { get; } = [];

    public List<(int ViewId, Vector3 Position, int Health)> Items { get; } = [];

    public int Spawn(string template = UsualTemplate, bool ofRoom = false, params RoomValue[] data)
    {
        int number = LocalPlayer!.Number;
        int viewId = ViewIds.Make(number, ++created);
        // The id is made from this player's number even for a room object; only the owner field
        // differs.
        SendSpawn(new SpawnNotice(viewId, ofRoom ? ViewIds.RoomOwner : number, template, Vector3.One, new Vector3(0, 180, 0), data));
        return viewId;
    }

    public void Call(int viewId, string name, params RoomValue[] arguments) => SendCall(viewId, kept: false, name, arguments);

    public void CallKept(int viewId, string name, params RoomValue[] arguments) => SendCall(viewId, kept: true, name, arguments);

    public void Stream(int viewId, float x, int health)
    {
        // Must match the layout of Actor.WriteStream, position and then health, since an Actor
        // reads it at the other end.
        QueueStreamItem(viewId, new WireWriter().Write(new Vector3(x, 0, 0)).Write(health).Written);
        FlushStreams();
    }

    /// <summary>
    /// Left empty so that Heard holds only object traffic, and tests can count its entries without
    /// joins and leaves among them.
    /// </summary>
    protected override void OnEvent(RoomEvent kind, RoomPlayer? player)
    {
    }

    protected override void OnSpawn(in SpawnNotice spawn) => Heard.Add($"spawn {spawn.ViewId}");

    protected override void OnDespawn(int viewId, bool lingers) => Heard.Add($"despawn {viewId} {lingers}");

    /// <summary>
    /// Only the first argument is noted, and as a string, so a call without arguments leaves a
    /// trailing space after its name.
    /// </summary>
    protected override void OnCall(in CallNotice call, ReadOnlySpan<RoomValue> arguments) =>
        Heard.Add($"{call.Name} {arguments.ToArray().FirstOrDefault().AsString}");

    protected override void OnStreamItem(int viewId, WireReader item, CallClock seen) =>
        Items.Add((viewId, item.ReadVector(), item.ReadInt()));

    /// <summary>
    /// Issues the ticket straight from the server's own services, so a player needs no account and
    /// can take any user id.
    /// </summary>
    private sealed record Access(IServiceProvider Services, string UserId) : IRoomAccess
    {
        public Task<UdpTarget> RequestTicketAsync() => Task.FromResult(new UdpTarget(
            "127.0.0.1",
            Services.GetRequiredService<RoomRelay>().Port,
            Encoding.UTF8.GetBytes(Services.GetRequiredService<RoomTickets>().Issue(UserId))));
    }
}
