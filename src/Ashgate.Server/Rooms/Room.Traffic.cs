using Ashgate.Protocol.Rooms;
using LiteNetLib;

namespace Ashgate.Server.Rooms;

// What members send each other. The relay reads only what it needs to judge a message; names and values are the clients'.
internal sealed partial class Room
{
    private readonly CallClock streamClock = new();
    private readonly RoomValue[] values = new RoomValue[RoomLimits.Values];

    /// <summary>Stamps a message with its sender and passes it on, unless the sender has no right to it.</summary>
    public void Pass(RoomPlayer sender, RoomMessage kind, WireReader body)
    {
        writer.Begin(kind).Write(sender.Number);
        if (kind == RoomMessage.Stream)
        {
            PassStream(sender, body);
            return;
        }

        writer.Append(body.Rest);
        bool allowed = kind switch
        {
            RoomMessage.Close => Close(sender),
            RoomMessage.Profile => SetProfile(sender, body),
            RoomMessage.Spawn => Spawn(sender, body),
            RoomMessage.Despawn => Despawn(sender, viewId: body.ReadInt()),
            _ => Call(sender, body),
        };
        if (allowed)
        {
            // The sender has already done the others itself, but only the relay knows when the last joiner has come.
            Broadcast(except: kind == RoomMessage.Close ? null : sender);
        }
    }

    private static bool SetProfile(RoomPlayer sender, WireReader body)
    {
        sender.ReadProfile(body);
        return true;
    }

    private bool Controls(RoomPlayer player, int viewId) =>
        history.OwnerOf(viewId) is { } owner && (owner == player.Number || player == state.Master);

    private bool Close(RoomPlayer sender)
    {
        if (sender != state.Master || !state.IsOpen)
        {
            return false;
        }

        state.Close();
        return true;
    }

    private bool Spawn(RoomPlayer sender, WireReader body)
    {
        int viewId = body.ReadInt();
        bool ofRoom = body.ReadBool();
        body.ReadString();
        body.ReadVector();
        body.ReadVector();
        CheckValues(body);
        if (ViewIds.CreatorOf(viewId) != sender.Number || history.OwnerOf(viewId) is not null || (ofRoom && sender != state.Master))
        {
            return false;
        }

        history.AddObject(viewId, ofRoom ? ViewIds.RoomOwner : sender.Number, writer.Written);
        return true;
    }

    private bool Despawn(RoomPlayer sender, int viewId)
    {
        if (ViewIds.IsScene(viewId) || !Controls(sender, viewId))
        {
            return false;
        }

        history.RemoveObject(viewId);
        return true;
    }

    // A call to a view that is gone is passed on all the same, because every member's clock must count it.
    private bool Call(RoomPlayer sender, WireReader body)
    {
        int serial = body.ReadInt();
        int viewId = body.ReadInt();
        bool kept = body.ReadBool();
        body.ReadString();
        CheckValues(body);
        if (kept && history.OwnerOf(viewId) is { } owner)
        {
            bool outlivesSender = owner == ViewIds.RoomOwner && !ViewIds.IsScene(viewId) && sender == state.Master;
            history.Keep(viewId, outlivesSender ? ViewIds.RoomOwner : sender.Number, writer.Written);
        }

        state.Calls.Advance(sender.Number, serial);
        return true;
    }

    // What a spawn or a call carries is the clients' business, but it must be whole and finite: every reader would choke on it,
    // and so would every later joiner, to whom the room replays what it keeps.
    private void CheckValues(WireReader body)
    {
        body.ReadValues(values);
        if (!body.AtEnd)
        {
            throw new InvalidDataException("The room message runs on after its values.");
        }
    }

    private void PassStream(RoomPlayer sender, WireReader body)
    {
        if (body.Rest.Length > RoomLimits.StreamBytes)
        {
            throw new InvalidDataException("The stream batch is too large.");
        }

        // Streams are unreliable, so one meant for the sender's last room may turn up late.
        if (body.ReadInt() != state.Id)
        {
            return;
        }

        streamClock.Read(body);
        streamClock.Write(writer.Write(state.Id));
        int headerLength = writer.Written.Length;
        while (!body.AtEnd)
        {
            int viewId = body.ReadInt();
            var item = body.ReadBlock();
            if (Controls(sender, viewId))
            {
                writer.Write(viewId).WriteBlock(item.Span);
            }
        }

        if (writer.Written.Length > headerLength)
        {
            Broadcast(except: sender, DeliveryMethod.Sequenced);
        }
    }
}
