/*
 * Send answers a request by posting the reply as an event of this same link, so the client reads
 * it from a later receive, just as with a relay. Kinds other than the two handled here get no
 * answer.
 */
using Ashgate.Platform.Udp;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

/// <summary>Answers as a relay would that nobody else uses, so that an offline room runs the same client code.</summary>
internal sealed class OfflineLink : Link
{
    private readonly Func<string> userId;
    private readonly WireReader reader = new();
    private readonly WireWriter writer = new();

    public OfflineLink(Func<string> userId)
    {
        this.userId = userId;
        Post(LinkEvent.Connected);
    }

    public override void Send(ReadOnlySpan<byte> message, bool reliable = true)
    {
        switch ((RoomMessage)reader.Open(message.ToArray()).ReadInt())
        {
            case RoomMessage.JoinRandom:
                Post(LinkEvent.Message, writer.Begin(RoomMessage.JoinFailed).Write(reader.ReadInt()).Written);
                break;
            case RoomMessage.Create:
                // The request's number goes back first, because the client drops an answer whose
                // number is not its latest. The sole player is number 1.
                writer.Begin(RoomMessage.Joined).Write(reader.ReadInt());
                var room = new RoomState(1, RoomOptions.Read(reader));
                room.Add(new RoomPlayer(1, userId()));
                room.Write(writer);
                Post(LinkEvent.Message, writer.Written);
                break;
        }
    }
}
