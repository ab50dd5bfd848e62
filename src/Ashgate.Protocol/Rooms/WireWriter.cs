using System.Buffers;
using System.Numerics;
using System.Text;
using MessagePack;

namespace Ashgate.Protocol.Rooms;

/// <summary>Writes a room message as a run of MessagePack values, into a buffer that is used again and again.</summary>
public sealed class WireWriter
{
    private const int LongestToken = 5;

    private readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    private Span<byte> Token => buffer.GetSpan(LongestToken);

    public WireWriter Clear()
    {
        buffer.ResetWrittenCount();
        return this;
    }

    /// <summary>Discards what was written and starts a message.</summary>
    public WireWriter Begin(RoomMessage kind) => Clear().Write((int)kind);

    public WireWriter Write(int value)
    {
        MessagePackPrimitives.TryWrite(Token, value, out int size);
        return Advance(size);
    }

    public WireWriter Write(float value)
    {
        MessagePackPrimitives.TryWrite(Token, value, out int size);
        return Advance(size);
    }

    public WireWriter Write(bool value)
    {
        MessagePackPrimitives.TryWrite(Token, value, out int size);
        return Advance(size);
    }

    public WireWriter Write(string value)
    {
        int length = Encoding.UTF8.GetByteCount(value);
        MessagePackPrimitives.TryWriteStringHeader(Token, (uint)length, out int size);
        Advance(size);
        return Advance(Encoding.UTF8.GetBytes(value, buffer.GetSpan(length)));
    }

    public WireWriter Write(Vector3 value)
    {
        MessagePackPrimitives.TryWriteArrayHeader(Token, WireReader.VectorAxes, out int size);
        return Advance(size).Write(value.X).Write(value.Y).Write(value.Z);
    }

    public WireWriter WriteValues(ReadOnlySpan<RoomValue> values)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(values.Length, RoomLimits.Values);
        Write(values.Length);
        foreach (var value in values)
        {
            WriteValue(value);
        }

        return this;
    }

    public WireWriter WriteProperties(IReadOnlyDictionary<string, int> properties)
    {
        Write(properties.Count);
        foreach (var (key, value) in properties)
        {
            Write(key).Write(value);
        }

        return this;
    }

    /// <summary>Writes bytes with their length, so that a reader can step over them.</summary>
    public WireWriter WriteBlock(ReadOnlySpan<byte> bytes)
    {
        MessagePackPrimitives.TryWriteBinHeader(Token, (uint)bytes.Length, out int size);
        return Advance(size).Append(bytes);
    }

    /// <summary>Adds values that are already encoded.</summary>
    public WireWriter Append(ReadOnlySpan<byte> encoded)
    {
        buffer.Write(encoded);
        return this;
    }

    private WireWriter WriteValue(RoomValue value) => value.Kind switch
    {
        RoomValueKind.Int => Write(value.AsInt),
        RoomValueKind.Float => Write(value.AsFloat),
        RoomValueKind.Bool => Write(value.AsBool),
        RoomValueKind.Vector => Write(value.AsVector),
        _ => Write(value.AsString),
    };

    private WireWriter Advance(int size)
    {
        buffer.Advance(size);
        return this;
    }
}
