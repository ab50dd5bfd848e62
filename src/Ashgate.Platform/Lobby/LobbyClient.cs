using Ashgate.Platform.Udp;
using Ashgate.Protocol.Lobby;

namespace Ashgate.Platform.Lobby;

/// <summary>The connection to the lobby. Its events are raised in <see cref="Deliver"/>, which the world calls every step.</summary>
/// <param name="locate">Finds the lobby of the game's server.</param>
public sealed class LobbyClient(Func<Task<(string Host, int Port)>> locate) : IDisposable
{
    private Link? link;
    private string? givenReason;

    public event Action? Connected;

    /// <summary>The connection failed, was lost or was ended, for the given reason. Nothing reconnects it.</summary>
    public event Action<string>? Disconnected;

    public event Action<LobbyMessage>? Received;

    public bool IsConnected { get; private set; }

    /// <summary>Connects to the lobby of the game's server.</summary>
    public void Connect() => Open(locate());

    public void Connect(string host, int port) => Open(Task.FromResult((host, port)));

    /// <summary>Sends reliably and in order, at once. False, with nothing sent, when not connected or the message is too long.</summary>
    public bool Send(LobbyMessage message)
    {
        byte[] bytes = message.ToBytes();
        if (!IsConnected || bytes.Length > LobbyMessage.MostBytes)
        {
            return false;
        }

        link?.Send(bytes);
        return true;
    }

    public void Disconnect(string reason)
    {
        givenReason = reason;
        link?.Dispose();
    }

    public void Deliver()
    {
        while (link is not null)
        {
            switch (link.Receive(out var bytes))
            {
                case LinkEvent.Connected:
                    IsConnected = true;
                    Connected?.Invoke();
                    break;
                case LinkEvent.Message when LobbyMessage.Parse(bytes.Span) is { } message:
                    Received?.Invoke(message);
                    break;
                case LinkEvent.Closed:
                    string reason = givenReason ?? link.CloseReason ?? "";
                    Dispose();
                    Disconnected?.Invoke(reason);
                    break;
                case LinkEvent.None:
                    return;
            }
        }
    }

    /// <summary>Ends the connection without an event.</summary>
    public void Dispose()
    {
        link?.Dispose();
        (link, givenReason, IsConnected) = (null, null, false);
    }

    private static async Task<UdpTarget> HailAsync(Task<(string Host, int Port)> address)
    {
        var (host, port) = await address.ConfigureAwait(false);
        return new UdpTarget(host, port, LobbyMessage.Hail);
    }

    private void Open(Task<(string Host, int Port)> address)
    {
        Dispose();
        link = new UdpLink(HailAsync(address), LobbyMessage.Silence);
    }
}
