using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>A component that hears of the room while it is running, and knows its node's view if there is one.</summary>
public abstract class NetworkComponent : Component
{
    /// <summary>The view on this node or on its nearest ancestor that has one.</summary>
    public NetworkView View =>
        field ??= Node.GetInParents<NetworkView>() ?? throw new InvalidOperationException($"\"{Node}\" has no view.");

    /// <summary>Whether this client controls the node; false without a view.</summary>
    public bool IsMine => Node.GetInParents<NetworkView>() is { IsMine: true };

    protected static RoomService Rooms => RoomService.Current;

    /// <summary>Inside a remote call: who sent it, as stamped by the relay, with the user id that it proved.</summary>
    protected static RoomPlayer Sender => Rooms.Sender ?? throw new InvalidOperationException("No remote call is running.");

    internal void Notify(RoomEvent kind, RoomPlayer? player)
    {
        try
        {
            switch (kind)
            {
                case RoomEvent.Connected: OnConnected(); break;
                case RoomEvent.Disconnected: OnDisconnected(Rooms.DisconnectReason); break;
                case RoomEvent.JoinFailed: OnRandomJoinFailed(); break;
                case RoomEvent.RoomCreated: OnRoomCreated(); break;
                case RoomEvent.RoomJoined: OnRoomJoined(); break;
                case RoomEvent.RoomLeft: OnRoomLeft(); break;
                case RoomEvent.PlayerLeft: OnPlayerLeft(player!); break;
                case RoomEvent.MasterChanged: OnMasterChanged(player!); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on \"{Node}\" failed in its {kind} call", exception);
        }
    }

    protected virtual void OnConnected() { }

    /// <summary>The connection failed or was lost, never one that was ended on purpose. Follows <see cref="OnRoomLeft"/>.</summary>
    protected virtual void OnDisconnected(string reason) { }

    protected virtual void OnRandomJoinFailed() { }

    /// <summary><see cref="OnRoomJoined"/> follows.</summary>
    protected virtual void OnRoomCreated() { }

    /// <summary>The other players and their properties are known; their objects and kept calls come next.</summary>
    protected virtual void OnRoomJoined() { }

    protected virtual void OnRoomLeft() { }

    /// <summary>The player's own objects are destroyed at the end of this step.</summary>
    protected virtual void OnPlayerLeft(RoomPlayer player) { }

    /// <summary>The room objects are the new master's already; <see cref="OnPlayerLeft"/> follows.</summary>
    protected virtual void OnMasterChanged(RoomPlayer master) { }
}
