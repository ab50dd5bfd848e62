using Ashgate.Game.Data;
using Ashgate.Protocol.Rooms;

namespace Ashgate.Game.Multiplayer;

/// <summary>The rules of a network mode's room. The mode's number is also its number of seats a side.</summary>
/// <param name="Mode">A <see cref="RoomMode"/>.</param>
/// <param name="Players">How many people the room takes.</param>
/// <param name="WaitSeconds">How long the room waits before its countdown.</param>
/// <param name="Scene">Where the match is fought.</param>
public sealed record MatchMode(int Mode, int Players, float WaitSeconds, string Scene)
{
    public const string ModeKey = "mode";

    private static readonly MatchMode[] All =
    [
        new(RoomMode.PvP, 2, 10, SceneNames.Battle),
        new(RoomMode.Moba, 4, 10, SceneNames.Moba),
        new(RoomMode.TeamPvP, 2, 30, SceneNames.Battle),
    ];

    public static MatchMode Of(int mode) => All[mode - RoomMode.PvP];

    /// <summary>What a room of this mode is searched by and created with.</summary>
    public RoomOptions Options(int levelRange) => new(Players, new Dictionary<string, int>
    {
        ["map"] = 1,
        [ModeKey] = Mode,
        ["levelrange"] = levelRange,
        ["Challenge"] = 0,
    });
}
