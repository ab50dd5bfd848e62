using System.Buffers;

namespace Ashgate.Platform.Udp;

/// <summary>What a link has to tell.</summary>
internal enum LinkEvent
{
    None,
    Connected,
    Message,
    Closed,
}

/// <summary>A connection whose news waits, in order and within a bound, until the main thread asks for it.</summary>
internal abstract class Link : IDisposable
{
    private const int MostWaitingBytes = 8 << 20;

    private readonly Lock gate = new();
    private Batch filling = new();
    private Batch draining = new();

    /// <summary>Why the link ended, in words for a player; null while it lives.</summary>
    public string? CloseReason { get; private set; }

    /// <summary>Sends nothing unless connected.</summary>
    public abstract void Send(ReadOnlySpan<byte> message, bool reliable = true);

    /// <summary>The next news. A message's bytes last until the next call.</summary>
    public LinkEvent Receive(out ReadOnlyMemory<byte> message)
    {
        if (draining.Events.Count == 0)
        {
            draining.Bytes.ResetWrittenCount();
            lock (gate)
            {
                (filling, draining) = (draining, filling);
            }
        }

        draining.Events.TryDequeue(out var next);
        message = draining.Bytes.WrittenMemory[next.Bytes];
        return next.Kind;
    }

    public virtual void Dispose() => Close("The connection was closed.");

    protected void Post(LinkEvent kind, ReadOnlySpan<byte> message = default)
    {
        lock (gate)
        {
            if (CloseReason is not null)
            {
                return;
            }

            if (filling.Bytes.WrittenCount + filling.Events.Count < MostWaitingBytes)
            {
                filling.Add(kind, message);
                return;
            }
        }

        Close("The game fell too far behind the server.");
    }

    protected void Close(string reason)
    {
        lock (gate)
        {
            if (CloseReason is not null)
            {
                return;
            }

            CloseReason = reason;
            filling.Add(LinkEvent.Closed, default);
        }

        OnClosed();
    }

    /// <summary>Runs once, on any thread.</summary>
    protected virtual void OnClosed()
    {
    }

    private sealed class Batch
    {
        public Queue<(LinkEvent Kind, Range Bytes)> Events { get; } = new();
        public ArrayBufferWriter<byte> Bytes { get; } = new();

        public void Add(LinkEvent kind, ReadOnlySpan<byte> message)
        {
            int start = Bytes.WrittenCount;
            Bytes.Write(message);
            Events.Enqueue((kind, start..Bytes.WrittenCount));
        }
    }
}
