using Ashgate.Platform.Lobby;
using Ashgate.Platform.Rooms;

namespace Ashgate.Platform;

// These two act on nodes and in steps, so they live and end with the current world.
public sealed partial class GamePlatform
{
    public RoomService Rooms => RoomService.Current;

    public LobbyClient Lobby => World.Current.Get<LobbySystem>().Lobby;
}
