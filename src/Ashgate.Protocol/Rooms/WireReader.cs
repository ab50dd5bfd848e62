using System.Numerics;
using MessagePack;
using static MessagePack.MessagePackPrimitives;

namespace Ashgate.Protocol.Rooms;

/// <summary>
/// Reads what a <see cref="WireWriter"/> wrote. The bytes come from outside: a missing value, one of another type and
/// a number that is not finite all throw <see cref="InvalidDataException"/>.
/// </summary>
public sealed class WireReader
{
    internal const uint VectorAxes = 3;

    private readonly TextCache texts = new();
    private ReadOnlyMemory<byte> rest;

    /// <summary>What has not been read yet.</summary>
    public ReadOnlySpan<byte> Rest => rest.Span;

    public bool AtEnd => rest.IsEmpty;

    public WireReader Open(ReadOnlyMemory<byte> message)
    {
        rest = message;
        return this;
    }

    public int ReadInt()
    {
        try
        {
            Step(TryReadInt32(Rest, out int value, out int size), size);
            return value;
        }
        catch (OverflowException)
        {
            throw Malformed();
        }
    }

    public int ReadInt(int least, int most) => ReadInt() is var value && value >= least && value <= most ? value : throw Malformed();

    public float ReadFloat()
    {
        Step(TryReadSingle(Rest, out float value, out int size), size);
        return float.IsFinite(value) ? value : throw Malformed();
    }

    public bool ReadBool()
    {
        Step(TryReadBool(Rest, out bool value, out int size), size);
        return value;
    }

    public string ReadString(int mostBytes = RoomLimits.MessageBytes)
    {
        Step(TryReadStringHeader(Rest, out uint length, out int size), size);
        return length <= mostBytes ? texts.Decode(Take(length).Span) : throw Malformed();
    }

    public Vector3 ReadVector()
    {
        Step(TryReadArrayHeader(Rest, out uint axes, out int size), size);
        return axes == VectorAxes ? new Vector3(ReadFloat(), ReadFloat(), ReadFloat()) : throw Malformed();
    }

    /// <summary>Fills the start of <paramref name="values"/> and returns that part.</summary>
    public Span<RoomValue> ReadValues(Span<RoomValue> values)
    {
        values = values[..ReadInt(0, values.Length)];
        foreach (ref var value in values)
        {
            value = ReadValue();
        }

        return values;
    }

    public Dictionary<string, int> ReadProperties()
    {
        var properties = new Dictionary<string, int>();
        for (int left = ReadInt(0, RoomLimits.Properties); left > 0; left--)
        {
            properties[ReadString(RoomLimits.PropertyKeyBytes)] = ReadInt();
        }

        return properties;
    }

    public ReadOnlyMemory<byte> ReadBlock()
    {
        Step(TryReadBinHeader(Rest, out uint length, out int size), size);
        return Take(length);
    }

    private static InvalidDataException Malformed() => new("The room message is malformed.");

    private RoomValue ReadValue() => (AtEnd ? MessagePackType.Unknown : MessagePackCode.ToMessagePackType(Rest[0])) switch
    {
        MessagePackType.Integer => (RoomValue)ReadInt(),
        MessagePackType.Float => (RoomValue)ReadFloat(),
        MessagePackType.Boolean => (RoomValue)ReadBool(),
        MessagePackType.String => (RoomValue)ReadString(),
        MessagePackType.Array => (RoomValue)ReadVector(),
        _ => throw Malformed(),
    };

    private void Step(DecodeResult result, int size) => rest = result == DecodeResult.Success ? rest[size..] : throw Malformed();

    private ReadOnlyMemory<byte> Take(uint length)
    {
        var taken = length <= rest.Length ? rest[..(int)length] : throw Malformed();
        rest = rest[taken.Length..];
        return taken;
    }
}
