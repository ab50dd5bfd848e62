using System.Net;
using System.Net.Sockets;

namespace Ashgate.Server.Hosting;

/// <summary>Tells senders apart for the limits that count by address.</summary>
internal static class Senders
{
    private const int NetworkPrefixBytes = 8;

    /// <summary>One IPv6 subscriber holds a whole /64, so that counts as one sender.</summary>
    public static string Of(IPAddress? address) => address is { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false }
        ? Convert.ToHexString(address.GetAddressBytes(), 0, NetworkPrefixBytes)
        : $"{address}";
}
