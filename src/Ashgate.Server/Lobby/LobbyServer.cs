using Ashgate.Protocol.Lobby;
using Ashgate.Server.Udp;

namespace Ashgate.Server.Lobby;

/// <summary>Passes chat on to every other client, as text that shows no controls. Nobody proves who they are here, so a sign-in grants nothing.</summary>
public sealed class LobbyServer(UdpSettings settings, TimeProvider clock, ILogger<LobbyServer> logger)
    : UdpService<Peer>(
        settings with { MessagesPerSecond = ChatLinesPerSecond, Silence = LobbyMessage.Silence },
        LobbyMessage.MostBytes,
        clock,
        logger)
{
    private const int ChatLinesPerSecond = 5;

    protected override Peer? Admit(ReadOnlySpan<byte> hail) => hail.SequenceEqual(LobbyMessage.Hail.Span) ? new Peer() : null;

    protected override void OnMessage(Peer peer, ReadOnlyMemory<byte> message)
    {
        var parsed = LobbyMessage.Parse(message.Span) ?? throw new InvalidDataException("The lobby message is malformed.");
        if (parsed.Type == LobbyMessage.SignInType)
        {
            Logger.LogDebug("{Peer} announced a sign-in", peer.Connection);
        }
        else if (parsed.Type == LobbyMessage.ChatType)
        {
            // Written anew, so that only the shown text goes on, and nothing that the sender put after it.
            byte[] line = parsed.ToBytes();
            foreach (var other in Peers.Where(other => other != peer))
            {
                Send(other, line);
            }
        }
    }
}
