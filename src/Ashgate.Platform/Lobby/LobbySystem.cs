using Ashgate.Protocol;
using Ashgate.Protocol.Lobby;

namespace Ashgate.Platform.Lobby;

/// <summary>Holds a world's lobby client, and lets it raise its events early in each step.</summary>
internal sealed class LobbySystem : WorldSystem, IDisposable
{
    public LobbyClient Lobby { get; } = new(LocateAsync);

    public override StepPhase Phases => StepPhase.Receive;

    public override void Step(StepPhase phase) => Lobby.Deliver();

    public void Dispose() => Lobby.Dispose();

    private static async Task<(string Host, int Port)> LocateAsync()
    {
        var server = GamePlatform.Current.Server;
        var place = await server.CallAsync<LobbyPlace>(Routes.LobbyPlace).ConfigureAwait(false);
        return ((await server.Address.ConfigureAwait(false)).IdnHost, place.Port);
    }
}
