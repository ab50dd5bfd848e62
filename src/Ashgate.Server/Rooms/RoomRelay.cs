/*
 * Runs the relay side of rooms: Admit turns a client's ticket into a Member, OnMessage dispatches
 * each message by its kind, and OnGone gives up the seat. Enter finds or creates a room, and the
 * Room then does the seating and later judges what its members send. The reader, writer and room
 * list are shared without a lock, so messages must be handled one at a time.
 */
using System.Text;
using Ashgate.Protocol.Rooms;
using Ashgate.Server.Udp;

namespace Ashgate.Server.Rooms;

/// <summary>Puts players into rooms and passes their messages on within each. It knows nothing of the game's rules.</summary>
public sealed class RoomRelay(UdpSettings settings, RoomTickets tickets, TimeProvider clock, ILogger<RoomRelay> logger)
    : UdpService<Member>(settings, RoomLimits.MessageBytes, clock, logger)
{
    public const int ConnectionsPerUser = 4;

    // Oldest first, so that those who have waited longest are joined first.
    private readonly List<Room> findable = [];
    private readonly WireReader reader = new();
    private readonly WireWriter writer = new();
    private int lastRoomId;

    /// <summary>
    /// Redeeming comes first and uses the ticket up, so a user refused for already holding four
    /// connections needs a new ticket.
    /// </summary>
    protected override Member? Admit(ReadOnlySpan<byte> hail) =>
        tickets.Redeem(Encoding.UTF8.GetString(hail)) is { } userId && Peers.Count(peer => peer.UserId == userId) < ConnectionsPerUser
            ? new Member(userId)
            : null;

    protected override void OnMessage(Member peer, ReadOnlyMemory<byte> message)
    {
        var kind = (RoomMessage)reader.Open(message).ReadInt();
        switch (kind)
        {
            case RoomMessage.Create or RoomMessage.JoinRandom:
                // Arguments are evaluated left to right, so their order here is the order in which
                // the fields are read.
                Enter(peer, kind, request: reader.ReadInt(), RoomOptions.Read(reader), nickName: reader.ReadString());
                break;
            case RoomMessage.Leave:
                Leave(peer);
                break;
            case >= RoomMessage.Close and <= RoomMessage.Stream:
                // Without a seat the message is dropped quietly, as a late one may follow a leave.
                peer.Seat?.Room.Pass(peer.Seat.Value.Player, kind, reader);
                break;
            default:
                throw new InvalidDataException("The room message is of an unknown kind.");
        }
    }

    protected override void OnGone(Member peer) => Leave(peer);

    private static void Leave(Member member) => member.Seat?.Room.Leave(member, member.Seat.Value.Player);

    private void Enter(Member member, RoomMessage kind, int request, RoomOptions options, string nickName)
    {
        // Leaving before the sweep matters: a room this empties stops being findable, so the
        // member cannot be matched with it again.
        Leave(member);
        findable.RemoveAll(room => !room.IsFindable);

        // Two players who search at the same moment both find nothing and both create: the later one joins the earlier.
        bool searches = kind == RoomMessage.JoinRandom || (member.SearchedInVain && options.Visible);
        var room = searches ? findable.Find(candidate => candidate.Suits(member, options)) : null;
        if (room is null && kind == RoomMessage.Create)
        {
            room = new Room(this, new RoomState(++lastRoomId, options));
            findable.Add(room);
        }

        // Only a failed random join sets this. If A and B both fail and A creates a visible room,
        // B's visible create searches first and joins A's if it suits.
        member.SearchedInVain = room is null;
        if (room is null)
        {
            Send(member, writer.Begin(RoomMessage.JoinFailed).Write(request).Written);
        }
        else
        {
            room.Join(member, request, nickName);
        }
    }
}
