namespace Ashgate.Platform.Udp;

/// <summary>Where to connect, and what to say on asking to be let in.</summary>
public sealed record UdpTarget(string Host, int Port, ReadOnlyMemory<byte> Hail);
