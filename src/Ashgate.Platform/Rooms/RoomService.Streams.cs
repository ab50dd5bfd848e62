/*
 * Queues an item for each active streamed view this client owns and flushes the batch; arriving
 * items come through HandleStream to OnStreamItem, which applies them to the copies here.
 */
using Ashgate.Protocol.Rooms;

namespace Ashgate.Platform.Rooms;

public sealed partial class RoomService
{
    private readonly WireWriter itemWriter = new();

    internal void SendStreams()
    {
        if (Room is not { Players.Count: > 1 })
        {
            return;
        }

        foreach (var view in views.Values)
        {
            if (view.IsMine && StreamOf(view) is { } stream)
            {
                WriteItem(view, stream);
            }
        }

        FlushStreams();
    }

    protected override void OnStreamItem(int viewId, WireReader item, CallClock seen)
    {
        if (!views.TryGetValue(viewId, out var view) || view.IsMine || StreamOf(view) is not { } stream)
        {
            return;
        }

        // Malformed data passes on to Handle, which drops the rest of the batch; other failures
        // cost only this item.
        try
        {
            stream.ReadMotion(item);
            // If this view has run a sender's call 5 and the writer had seen only 4, the state
            // predates that call and could undo it, so only the motion is taken.
            if (seen.Covers(view.Calls))
            {
                stream.ReadState(item);
            }
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            Log.Error($"Reading the stream of \"{view.Node}\" failed", exception);
        }
    }

    private static IStreamed? StreamOf(NetworkView view) => view.Node.IsActive ? view.Node.Get<IStreamed>() : null;

    private void WriteItem(NetworkView view, IStreamed stream)
    {
        try
        {
            // Written apart from the batch, so a stream that throws halfway leaves no partial item
            // there.
            stream.WriteStream(itemWriter.Clear());
            QueueStreamItem(view.Id, itemWriter.Written);
        }
        catch (Exception exception)
        {
            Log.Error($"Writing the stream of \"{view.Node}\" failed", exception);
        }
    }
}
