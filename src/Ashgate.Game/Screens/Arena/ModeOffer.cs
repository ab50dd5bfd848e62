using Ashgate.Game.Battle.Scenery;
using Ashgate.Game.Data;

namespace Ashgate.Game.Screens.Arena;

/// <summary>How the room screen presents a network mode.</summary>
/// <param name="Mode">A <see cref="RoomMode"/>.</param>
/// <param name="Button">The name of the button that joins it.</param>
/// <param name="Title">The mode's name.</param>
/// <param name="Rules">The mode in a sentence or two.</param>
/// <param name="Backdrop">The scenery of its picture.</param>
/// <param name="Zoom">The scale of its picture.</param>
/// <param name="Cast">The heroes in its picture, from back to front; those right of the centre face left.</param>
public sealed record ModeOffer(
    int Mode, string Button, string Title, string Rules, Func<Node> Backdrop, float Zoom, (int Hero, float X)[] Cast)
{
    private const float KeepDistance = 40;

    public static IReadOnlyList<ModeOffer> All { get; } =
    [
        new(RoomMode.PvP, "pvp", "PvP", "Face one rival, hero against hero. Two rounds win the match.",
            Backdrops.Forest, 0.8f, [(1, -1.6f), (2, 1.6f)]),
        new(RoomMode.Moba, "moba", "Moba", "Push down the lane with a partner and topple the main tower.",
            () => Backdrops.Lane(-KeepDistance, KeepDistance), 0.58f, [(4, -2.8f), (9, 2.8f), (3, -1.25f), (5, 1.25f)]),
        new(RoomMode.TeamPvP, "teamPvp", "Team PvP", "Lead three of your heroes into battle against three of a rival.",
            Backdrops.Citadel, 0.48f, [(9, -3.8f), (2, 3.8f), (8, -2.6f), (7, 2.6f), (1, -1.2f), (6, 1.2f)]),
    ];
}
