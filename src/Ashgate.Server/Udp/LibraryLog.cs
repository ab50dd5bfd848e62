using LiteNetLib;

namespace Ashgate.Server.Udp;

/// <summary>Keeps the UDP library off the console: it has a line for every bad datagram, so a stranger could fill the log.</summary>
internal sealed class LibraryLog(ILogger logger) : INetLogger
{
    public void WriteNet(NetLogLevel level, string str, params object[] args) => logger.LogDebug("{Line} {Values}", str, args);
}
