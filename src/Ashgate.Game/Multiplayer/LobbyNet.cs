using Ashgate.Game.Online;
using Ashgate.Game.Screens.Achievements.Plevant;
using Ashgate.Platform;
using Ashgate.Platform.Lobby;
using Ashgate.Protocol.Lobby;

namespace Ashgate.Game.Multiplayer;

/// <summary>
/// The one connection to the lobby. It is never made again. Losing it signs the player out until the cloud front finds the
/// server answering again.
/// </summary>
public sealed partial class LobbyNet : Component
{
    private static readonly WorldLocal<bool> InitedInWorld = new();

    /// <summary>The lobby has accepted the connection. It stays set after a disconnect.</summary>
    public static bool Inited { get => InitedInWorld.Value; private set => InitedInWorld.Value = value; }

    /// <summary>Another lobby's host; with none, the game's server says where its own lobby is.</summary>
    public string? IPServer { get; init; }

    public int Port { get; init; }

    private static LobbyClient s_client => GamePlatform.Current.Lobby;

    public static void Connect(string host, int port) => s_client.Connect(host, port);

    public static void SendSignIn(string idUser, string nick)
    {
        s_client.Send(LobbyMessage.SignIn(idUser, nick));
        Log.Info($"Sending Signin'{idUser}'");
    }

    protected override void OnFirstFrame()
    {
        s_client.Connected += OnConnected;
        s_client.Disconnected += OnDisconnected;
        s_client.Received += OnReceived;
        if (IPServer is null)
        {
            s_client.Connect();
        }
        else
        {
            Connect(IPServer, Port);
        }
    }

    private static void OnConnected()
    {
        Inited = true;
        Log.Info("Connected to lobby");
        Log.Info("Connected: ");
    }

    private static void OnDisconnected(string reason)
    {
        Log.Info("Disconnected lobby " + reason);
        JournalCanvas.Instance?.DisconnectPanel.SetActive(true);
        Log.Info("Disconnected: " + reason);
        if (CloudDB.inited && CloudDB.IsLoggin)
        {
            CloudDB.auth.SignOut();
            CloudDB.IsLoggin = false;
            Log.Info("sign out db ");
            CloudDB.Instance.ResumeWhenServerAnswers();
        }
    }

    private static void OnReceived(LobbyMessage message)
    {
        if (message is { Type: LobbyMessage.ChatType, Texts: [var text] })
        {
            // Another player's text must not be able to forge lines of the log.
            Log.Info("Chat " + text.ReplaceLineEndings(" "));
        }
    }
}
