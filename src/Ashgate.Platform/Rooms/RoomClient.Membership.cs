using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

public abstract partial class RoomClient
{
    private (RoomMessage Kind, RoomOptions Options)? request;
    private int requestNumber;
    private RoomState? closing;

    /// <summary>Null outside a room.</summary>
    public RoomState? Room { get; private set; }

    /// <summary>Null outside a room.</summary>
    public RoomPlayer? LocalPlayer { get; private set; }

    public bool InRoom => Room is not null;

    public bool IsMaster => Room is not null && Room.Master == LocalPlayer;

    /// <summary>The local player's id. What is set here holds offline; online it is the id that the ticket proved.</summary>
    public string UserId
    {
        get => (Offline ? null : LocalPlayer?.UserId ?? access.UserId) ?? field;
        set;
    } = "";

    public string NickName
    {
        get;
        set
        {
            field = value;
            if (LocalPlayer is { } player && player.NickName != value)
            {
                SendProfile(player, player.Properties);
            }
        }
    } = "";

    /// <summary>Leaves any room, connects if need be, and makes a room. The answer comes with a later delivery.</summary>
    public void CreateRoom(RoomOptions options) => Request(RoomMessage.Create, options);

    /// <summary>As <see cref="CreateRoom"/>, but joins an open room with this player limit and these properties, or fails.</summary>
    public void JoinRandomRoom(RoomOptions search) => Request(RoomMessage.JoinRandom, search);

    /// <summary>Takes effect at once, and also calls off a join that is under way.</summary>
    public void LeaveRoom()
    {
        bool wasInRoom = InRoom;
        if (wasInRoom || request is not null)
        {
            link?.Send(writer.Begin(RoomMessage.Leave).Written);
        }

        (Room, LocalPlayer, request, closing, DeliveryPaused) = (null, null, null, null, false);
        if (wasInRoom)
        {
            OnEvent(RoomEvent.RoomLeft, null);
        }
    }

    /// <summary>Closes the room to further joins, for good. Only the master can.</summary>
    public void CloseRoom()
    {
        if (IsMaster)
        {
            closing = Room;
            Publish(writer.Begin(RoomMessage.Close));
        }
    }

    /// <summary>Sets a property of the local player, at once here. Properties last until the room is left.</summary>
    public void SetPlayerProperty(string key, int value)
    {
        if (LocalPlayer is { } player)
        {
            SendProfile(player, new Dictionary<string, int>(player.Properties) { [key] = value });
        }
    }

    private void SendProfile(RoomPlayer player, IReadOnlyDictionary<string, int> properties)
    {
        player.SetProfile(NickName, properties);
        player.WriteProfile(writer.Begin(RoomMessage.Profile));
        Publish(writer);
    }

    private void Request(RoomMessage kind, RoomOptions options)
    {
        LeaveRoom();
        EnsureLink();
        request = (kind, options);
        requestNumber++;
        SendRequest();
    }

    private void SendRequest()
    {
        if (IsConnected && request is var (kind, options))
        {
            options.Write(writer.Begin(kind).Write(requestNumber));
            link?.Send(writer.Write(NickName).Written);
        }
    }

    private void HandleAnswer(RoomMessage kind)
    {
        // The answer to a request that was called off; the relay has been told to undo it.
        if (reader.ReadInt() != requestNumber || request is null)
        {
            return;
        }

        request = null;
        if (kind == RoomMessage.JoinFailed)
        {
            OnEvent(RoomEvent.JoinFailed, null);
            return;
        }

        var room = RoomState.Read(reader);
        (Room, LocalPlayer) = (room, room.Players[^1]);
        SendProfile(LocalPlayer, LocalPlayer.Properties);
        if (IsMaster)
        {
            OnEvent(RoomEvent.RoomCreated, null);
        }

        if (Room == room)
        {
            OnEvent(RoomEvent.RoomJoined, null);
        }
    }

    private void HandlePlayerLeft(RoomState room, RoomPlayer player)
    {
        bool wasMaster = player == room.Master;
        room.Remove(player);
        if (wasMaster)
        {
            OnEvent(RoomEvent.MasterChanged, room.Master);
        }

        if (Room == room)
        {
            OnEvent(RoomEvent.PlayerLeft, player);
        }
    }
}
