using Ashgate.Protocol.Rooms;
using LiteNetLib;

namespace Ashgate.Server.Rooms;

/// <summary>One room of the relay: its members' coming and going.</summary>
internal sealed partial class Room(RoomRelay relay, RoomState state)
{
    private readonly List<Member> members = [];
    private readonly RoomHistory history = new();
    private readonly WireWriter writer = new();
    private int lastNumber;

    /// <summary>Whether anybody could still join, now or after a seat is freed.</summary>
    public bool IsFindable =>
        state is { IsOpen: true, Options.Visible: true } && members.Count > 0 && lastNumber < ViewIds.LastPlayerNumber;

    /// <summary>Seats are told apart by user id, so a user signed in twice is never put in one room twice.</summary>
    public bool Suits(Member member, RoomOptions search) =>
        members.Count < state.MaxPlayers && state.Options.Satisfies(search) && members.All(other => other.UserId != member.UserId);

    public void Join(Member member, int request, string nickName)
    {
        var player = new RoomPlayer(++lastNumber, member.UserId);
        player.SetProfile(nickName, player.Properties);
        player.Write(writer.Begin(RoomMessage.PlayerJoined));
        Broadcast();

        members.Add(member);
        state.Add(player);
        member.Seat = (this, player);
        state.Write(writer.Begin(RoomMessage.Joined).Write(request));
        relay.Send(member, writer.Written);
        foreach (byte[] message in history.Messages)
        {
            relay.Send(member, message);
        }
    }

    public void Leave(Member member, RoomPlayer player)
    {
        member.Seat = null;
        members.Remove(member);
        state.Remove(player);
        history.RemovePlayer(player.Number);
        writer.Begin(RoomMessage.PlayerLeft).Write(player.Number);
        Broadcast();
    }

    private void Broadcast(RoomPlayer? except = null, DeliveryMethod method = DeliveryMethod.ReliableOrdered)
    {
        foreach (var member in members)
        {
            if (member.Seat?.Player != except)
            {
                relay.Send(member, writer.Written, method);
            }
        }
    }
}
