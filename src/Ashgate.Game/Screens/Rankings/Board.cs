/*
 * Holds the fixed texts and pictures of the leaderboards. RankingSection makes its tabs in the
 * order of All and binds them by position, so the two must change together.
 */
using Ashgate.Game.Online;

namespace Ashgate.Game.Screens.Rankings;

/// <summary>How one leaderboard presents itself.</summary>
public sealed record Board(int Id, string Title, string Picture, string Hint)
{
    public static readonly Board[] All =
    [
        new(CloudDB.CampaignBoard, "Campaign", "icons/achievements/gate", "Win stages quickly to climb."),
        new(CloudDB.PvPBoard, "PvP", "icons/achievements/pvp", "Beat other heroes in the arena to climb."),
        new(CloudDB.MobaBoard, "Moba", "icons/achievements/moba", "Bring down the enemy's towers to climb."),
    ];

    /// <summary>
    /// Throws for an id that is not in All.
    /// </summary>
    public static Board Of(int id) => All.First(board => board.Id == id);
}
