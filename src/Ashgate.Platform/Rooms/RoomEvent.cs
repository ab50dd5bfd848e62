namespace Ashgate.Platform.Rooms;

/// <summary>What can happen to a room client; <see cref="NetworkComponent"/> has a hook for each.</summary>
public enum RoomEvent
{
    Connected,
    Disconnected,
    JoinFailed,
    RoomCreated,
    RoomJoined,
    RoomLeft,
    PlayerLeft,
    MasterChanged,
}
