using Ashgate.Protocol.Lobby;

namespace Ashgate.Game.Multiplayer;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class LobbyNet
{
    public static void Shutdown() => s_client.Disconnect("Requested by user");

    public static void Send(string text)
    {
        s_client.Send(LobbyMessage.Chat(text));
        Log.Info($"Sending '{text}'");
    }
}
