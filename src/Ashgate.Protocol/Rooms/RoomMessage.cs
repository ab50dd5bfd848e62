namespace Ashgate.Protocol.Rooms;

/// <summary>The first value of every room message. docs/server.md lists the values that follow each.</summary>
public enum RoomMessage
{
    // Requests to the relay.
    Create = 1,
    JoinRandom = 2,
    Leave = 3,

    // Passed on to the room, with the sender's number inserted after the kind.
    Close = 10,
    Profile = 11,
    Spawn = 12,
    Despawn = 13,
    Call = 14,
    Stream = 15,

    // Notices from the relay.
    Joined = 20,
    JoinFailed = 21,
    PlayerJoined = 22,
    PlayerLeft = 23,
}
