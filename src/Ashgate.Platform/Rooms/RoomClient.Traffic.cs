using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

public abstract partial class RoomClient
{
    private readonly RoomValue[] values = new RoomValue[RoomLimits.Values];

    /// <summary>Nothing is sent from a room that has nobody else in it and never will.</summary>
    protected bool HasListeners => !Offline && Room is { IsOpen: true } or { Players.Count: > 1 };

    protected void SendSpawn(in SpawnNotice spawn)
    {
        writer.Begin(RoomMessage.Spawn).Write(spawn.ViewId).Write(spawn.Owner == ViewIds.RoomOwner).Write(spawn.Template);
        Publish(writer.Write(spawn.Position).Write(spawn.Euler).WriteValues(spawn.Data));
    }

    protected void SendDespawn(int viewId, bool lingers) => Publish(writer.Begin(RoomMessage.Despawn).Write(viewId).Write(lingers));

    /// <summary>Sends a call to the others, and returns it for running here; null outside a room.</summary>
    protected CallNotice? SendCall(int viewId, bool kept, string name, ReadOnlySpan<RoomValue> arguments)
    {
        if (Room is not { } room || LocalPlayer is not { } sender)
        {
            return null;
        }

        int serial = room.Calls[sender.Number] + 1;
        Publish(writer.Begin(RoomMessage.Call).Write(serial).Write(viewId).Write(kept).Write(name).WriteValues(arguments));
        room.Calls.Advance(sender.Number, serial);
        return new CallNotice(sender, serial, viewId, kept, name);
    }

    protected abstract void OnSpawn(in SpawnNotice spawn);

    /// <param name="viewId">The object that is gone.</param>
    /// <param name="lingers">The owner's copy ended by itself, and this one may have a moment to do the same.</param>
    protected abstract void OnDespawn(int viewId, bool lingers);

    protected abstract void OnCall(in CallNotice call, ReadOnlySpan<RoomValue> arguments);

    // Checked offline too, so that what would get a player dropped from a match already fails in the campaign.
    private void Publish(WireWriter message)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(message.Written.Length, RoomLimits.MessageBytes);
        if (HasListeners)
        {
            link?.Send(message.Written);
        }
    }

    private void HandleInRoom(RoomState room, RoomMessage kind)
    {
        if (kind == RoomMessage.PlayerJoined)
        {
            room.Add(RoomPlayer.Read(reader));
            return;
        }

        // What is replayed to a late joiner may come from a master who has left since.
        int number = reader.ReadInt();
        var player = room.Find(number) ?? new RoomPlayer(number, "");
        switch (kind)
        {
            case RoomMessage.PlayerLeft:
                HandlePlayerLeft(room, player);
                break;
            case RoomMessage.Close:
                room.Close();
                break;
            case RoomMessage.Profile:
                player.ReadProfile(reader);
                break;
            case RoomMessage.Spawn:
                HandleSpawn(viewId: reader.ReadInt(), owner: reader.ReadBool() ? ViewIds.RoomOwner : number);
                break;
            case RoomMessage.Despawn:
                OnDespawn(reader.ReadInt(), lingers: reader.ReadBool());
                break;
            case RoomMessage.Call:
                HandleCall(room, player);
                break;
            case RoomMessage.Stream:
                HandleStream(room);
                break;
        }
    }

    private void HandleSpawn(int viewId, int owner) => OnSpawn(
        new SpawnNotice(viewId, owner, reader.ReadString(), reader.ReadVector(), reader.ReadVector(), [.. reader.ReadValues(values)]));

    private void HandleCall(RoomState room, RoomPlayer sender)
    {
        // Counted before the rest is read: even a call that is ignored has been seen.
        int serial = reader.ReadInt();
        if (room.Find(sender.Number) is not null)
        {
            room.Calls.Advance(sender.Number, serial);
        }

        OnCall(new CallNotice(sender, serial, reader.ReadInt(), reader.ReadBool(), reader.ReadString()), reader.ReadValues(values));
    }
}
