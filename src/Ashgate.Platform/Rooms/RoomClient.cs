using System.Diagnostics;
using Ashgate.Platform.Udp;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>
/// The connection to the relay and the state of the room, with no thought of nodes, so that many can run in one process.
/// It belongs to one thread, and hears of the outside only in <see cref="Deliver"/>.
/// </summary>
public abstract partial class RoomClient(IRoomAccess access) : IDisposable
{
    private readonly WireReader reader = new();
    private readonly WireWriter writer = new();
    private Link? link;
    private string? linkedUserId;

    /// <summary>
    /// In offline mode a room is this client's alone and no server is needed. Switching leaves the room and drops the
    /// connection without a disconnection event.
    /// </summary>
    public bool Offline
    {
        get;
        set
        {
            if (field != value)
            {
                Disconnect();
                field = value;
            }
        }
    }

    public bool IsConnected { get; private set; }

    /// <summary>Whether a connection, a join or the closing of the room has been asked for and not answered yet.</summary>
    public bool IsWaiting => (link is not null && !IsConnected) || request is not null || closing is { IsOpen: true };

    /// <summary>Why the connection was last lost, in words for a player.</summary>
    public string DisconnectReason { get; private set; } = "";

    /// <summary>Holds back everything that arrives, from the very next message on. Leaving the room lifts it.</summary>
    public bool DeliveryPaused { get; set; }

    /// <summary>How long the connection is kept while nothing calls <see cref="Deliver"/>.</summary>
    public TimeSpan BackgroundTimeout { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Leaves offline mode and connects as the signed-in user, unless that is so already.</summary>
    public void Connect()
    {
        Offline = false;
        EnsureLink();
    }

    /// <summary>Leaves the room and ends the connection. Only a connection that is lost raises the disconnection event.</summary>
    public void Disconnect()
    {
        LeaveRoom();
        DropLink();
    }

    /// <summary>Handles what has arrived, until there is no more or delivery is paused.</summary>
    public virtual void Deliver()
    {
        if (link is UdpLink udp)
        {
            udp.AbandonedAt = Stopwatch.GetTimestamp() + (long)(BackgroundTimeout.TotalSeconds * Stopwatch.Frequency);
        }

        while (!DeliveryPaused && link is not null)
        {
            switch (link.Receive(out var message))
            {
                case LinkEvent.Connected:
                    IsConnected = true;
                    SendRequest();
                    OnEvent(RoomEvent.Connected, null);
                    break;
                case LinkEvent.Message:
                    Handle(message);
                    break;
                case LinkEvent.Closed:
                    DisconnectReason = linkedUserId is null ? "Sign in to play with others." : link.CloseReason ?? "";
                    Disconnect();
                    OnEvent(RoomEvent.Disconnected, null);
                    break;
                default:
                    return;
            }
        }
    }

    public void Dispose()
    {
        DropLink();
        GC.SuppressFinalize(this);
    }

    /// <param name="kind">What happened.</param>
    /// <param name="player">Who joined, left or became master.</param>
    protected abstract void OnEvent(RoomEvent kind, RoomPlayer? player);

    private void EnsureLink()
    {
        if (link is UdpLink && linkedUserId != access.UserId)
        {
            Disconnect();
        }

        if (link is null)
        {
            linkedUserId = Offline ? null : access.UserId;
            // Asking for the ticket begins on another thread: its first call takes a while, and the menu connects as it opens.
            link = Offline ? new OfflineLink(() => UserId) : new UdpLink(Task.Run(access.RequestTicketAsync), RoomLimits.Silence);
        }
    }

    private void DropLink()
    {
        link?.Dispose();
        (link, IsConnected) = (null, false);
    }

    private void Handle(ReadOnlyMemory<byte> message)
    {
        try
        {
            var kind = (RoomMessage)reader.Open(message).ReadInt();
            if (kind is RoomMessage.Joined or RoomMessage.JoinFailed)
            {
                HandleAnswer(kind);
            }
            else if (Room is { } room)
            {
                HandleInRoom(room, kind);
            }
        }
        catch (InvalidDataException)
        {
            Log.Info("Ignored a malformed room message");
        }
    }
}
