/*
 * Checks who may enter the relay and what a peer may do to objects, to the room and to other
 * rooms. Tests fill rooms, send from one peer and read what another receives. That a message was
 * refused shows only indirectly: AssertHears sends a call that must be the very next message, so
 * anything relayed before it fails the test.
 */
using Ashgate.Protocol.Rooms;
using Ashgate.Server.Rooms;
using static Ashgate.Server.Tests.Rooms.RawPeer;

namespace Ashgate.Server.Tests.Rooms;

public sealed class RelayAuthorityTests : RelayTest
{
    /// <summary>
    /// The creator of a room is player 1 and the next to join is player 2, which is the first
    /// argument here.
    /// </summary>
    private static readonly int MastersHero = ViewIds.Make(1, 1);
    private static readonly int GuestsHero = ViewIds.Make(2, 1);

    [Fact]
    public void ATicketWorksOnceForItsOwnUserAndNotForLong()
    {
        string ticket = Tickets.Issue("ann");
        string late = Tickets.Issue("bob");

        Assert.False(Connect("").IsConnected);
        Assert.False(Connect(ticket.Replace("ann", "bob")).IsConnected);
        Assert.True(Connect(ticket).IsConnected);
        Assert.False(Connect(ticket).IsConnected);
        Clock.Advance(RoomTickets.Lifetime);
        Assert.False(Connect(late).IsConnected);

        // The peers stay open until the test is disposed, so they count together. Each needs a
        // ticket of its own because a ticket admits once.
        int admitted = Enumerable.Range(0, RoomRelay.ConnectionsPerUser + 1).Count(_ => Connect(Tickets.Issue("cy")).IsConnected);
        Assert.Equal(RoomRelay.ConnectionsPerUser, admitted);
    }

    [Fact]
    public void AGuestCannotActForTheMasterOrTheRoom()
    {
        var (id, peers) = Fill(2);
        var (master, guest) = (peers[0], peers[1]);
        master.Send(Spawn(MastersHero));
        guest.Expect(RoomMessage.Spawn);

        guest.Send(Spawn(MastersHero + 1));
        guest.Send(Spawn(GuestsHero, ofRoom: true));
        guest.Send(Despawn(MastersHero));
        guest.Send(Stream(id, MastersHero, 1));
        guest.Send(Message(RoomMessage.Close));

        AssertHears(master, guest);
    }

    [Fact]
    public void TheOwnerAndTheMasterStreamAndDestroyUnderTheirOwnStamp()
    {
        var (id, peers) = Fill(2);
        var (master, guest) = (peers[0], peers[1]);
        guest.Send(Spawn(GuestsHero));
        Assert.Equal(2, master.Expect(RoomMessage.Spawn).ReadInt());

        // The batch also names view 1, which is not the guest's. Only the GuestsHero entry may
        // come out, stamped with sender 2.
        guest.Send(Stream(id, 1, GuestsHero));
        var expected = Message(RoomMessage.Stream).Write(2).Write(id).Write(0).Write(GuestsHero).WriteBlock([7]);
        Assert.Equal(expected.Written, master.Next());

        master.Send(Despawn(GuestsHero));
        Assert.Equal(1, guest.Expect(RoomMessage.Despawn).ReadInt());
    }

    [Fact]
    public void NothingCrossesBetweenRooms()
    {
        var (first, second) = (Fill(2), Fill(2));

        // The stream names the other room's id. Messages arrive in order, so once the spawn
        // reaches the sender's own room, the relay has already dealt with the stream.
        first.Peers[0].Send(Stream(second.Id, 1));
        first.Peers[0].Send(Spawn(MastersHero));
        first.Peers[1].Expect(RoomMessage.Spawn);

        AssertHears(second.Peers[1], second.Peers[0]);
    }

    private static WireWriter Despawn(int viewId) => Message(RoomMessage.Despawn).Write(viewId).Write(false);

    private static WireWriter Stream(int roomId, params int[] viewIds) =>
        viewIds.Aggregate(Message(RoomMessage.Stream).Write(roomId).Write(0), (batch, viewId) => batch.Write(viewId).WriteBlock([7]));
}
