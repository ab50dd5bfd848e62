namespace Ashgate.Protocol.Rooms;

/// <summary>The bounds that client and relay agree on.</summary>
public static class RoomLimits
{
    public const int MessageBytes = 4096;

    /// <summary>Streams are not fragmented, so a batch must fit one datagram after the relay has stamped it.</summary>
    public const int StreamBytes = 1000;

    public const int Players = 8;
    public const int Properties = 16;
    public const int PropertyKeyBytes = 32;
    public const int NickNameLength = 64;

    /// <summary>The most arguments of a call, and the most items of creation data.</summary>
    public const int Values = 16;

    /// <summary>How long either side waits for a silent other.</summary>
    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(10);
}
