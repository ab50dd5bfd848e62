using System.Numerics;

namespace Ashgate.Protocol.Rooms;

/// <summary>The types that travel between the clients of a room.</summary>
public enum RoomValueKind
{
    None,
    Int,
    Float,
    Bool,
    String,
    Vector,
}

/// <summary>
/// An argument of a call or an item of creation data, without boxing. An enum travels as its number and a null text as
/// an empty one. Reading it as another type gives that type's zero, because a peer may send anything.
/// </summary>
public readonly record struct RoomValue
{
    private readonly string? text;

    private RoomValue(string? text)
    {
        Kind = RoomValueKind.String;
        this.text = text ?? "";
    }

    public RoomValueKind Kind { get; private init; }
    public int AsInt { get; private init; }
    public float AsFloat { get; private init; }
    public bool AsBool { get; private init; }
    public Vector3 AsVector { get; private init; }
    public string AsString => text ?? "";

    public static implicit operator RoomValue(int value) => new() { Kind = RoomValueKind.Int, AsInt = value };

    public static implicit operator RoomValue(float value) => new() { Kind = RoomValueKind.Float, AsFloat = value };

    public static implicit operator RoomValue(bool value) => new() { Kind = RoomValueKind.Bool, AsBool = value };

    public static implicit operator RoomValue(Vector3 value) => new() { Kind = RoomValueKind.Vector, AsVector = value };

    public static implicit operator RoomValue(string? value) => new(value);

    public static implicit operator RoomValue(Enum value) => Convert.ToInt32(value);
}
