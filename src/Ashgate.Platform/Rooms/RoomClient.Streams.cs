using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

public abstract partial class RoomClient
{
    // The view's id and the item's length.
    private const int ItemHeaderBytes = 8;

    private readonly WireWriter batch = new();
    private readonly WireReader itemReader = new();
    private readonly CallClock writersCalls = new();

    /// <summary>Adds a view's item to the batch that <see cref="FlushStreams"/> sends.</summary>
    protected void QueueStreamItem(int viewId, ReadOnlySpan<byte> item)
    {
        if (Room is not { } room)
        {
            return;
        }

        if (batch.Written.Length + ItemHeaderBytes + item.Length > RoomLimits.StreamBytes)
        {
            FlushStreams();
        }

        if (batch.Written.IsEmpty)
        {
            room.Calls.Write(batch.Begin(RoomMessage.Stream).Write(room.Id));
        }

        batch.Write(viewId).WriteBlock(item);
    }

    /// <summary>Streams are sent unreliably: the next item is never far behind, and a lost one must not hold up a call.</summary>
    protected void FlushStreams()
    {
        if (!batch.Written.IsEmpty)
        {
            var message = batch.Written;
            batch.Clear();
            link?.Send(message, reliable: false);
        }
    }

    /// <param name="viewId">The view that the item is for.</param>
    /// <param name="item">The values that its owner wrote.</param>
    /// <param name="seen">The calls that the owner had run when it wrote them.</param>
    protected abstract void OnStreamItem(int viewId, WireReader item, CallClock seen);

    private void HandleStream(RoomState room)
    {
        int roomId = reader.ReadInt();
        writersCalls.Read(reader);

        // The batch has overtaken a call whose effect it already shows; running that call next would count it twice.
        if (roomId != room.Id || !room.Calls.Covers(writersCalls))
        {
            return;
        }

        while (!reader.AtEnd)
        {
            OnStreamItem(reader.ReadInt(), itemReader.Open(reader.ReadBlock()), writersCalls);
        }
    }
}
