/*
 * Sends a hand-built chat through the lobby and checks that control characters and stray trailing
 * bytes are gone on arrival.
 */
using Ashgate.Protocol.Lobby;
using Ashgate.Server.Lobby;
using Ashgate.Server.Tests.Rooms;

namespace Ashgate.Server.Tests.Lobby;

public sealed class LobbyServerTests : RelayTest
{
    [Fact]
    public void ChatReachesTheOthersAsItsBareText()
    {
        int port = Start(new LobbyServer(Settings, Clock, Logger<LobbyServer>())).Port;
        var (speaker, listener) = (Connect(port, LobbyMessage.Hail.Span), Connect(port, LobbyMessage.Hail.Span));
        byte[] text = "\u202Eevil\0\a"u8.ToArray();

        // The length byte is 9: three for U+202E, four letters, two control characters.
        speaker.Send([1, 0, 0, 0, (byte)text.Length, .. text, 0xDE, 0xAD]);

        Assert.Equal(LobbyMessage.Chat("evil").ToBytes(), listener.Next());
    }
}
