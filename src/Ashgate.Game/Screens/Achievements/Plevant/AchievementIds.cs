/*
 * Gives the counted achievements fixed ids that run from 1 to 12 without a gap.
 */
namespace Ashgate.Game.Screens.Achievements.Plevant;

/// <summary>The ids by which the game counts progress.</summary>
public static class AchievementIds
{
    public const int KillEnemy = 1;
    public const int KillBoss = 2;
    public const int WatchVideo = 3;
    public const int WinPvP = 4;
    public const int WinMoba = 5;
    public const int UpgradeItem = 6;
    public const int CraftItem = 7;
    public const int ClearStageFive = 8;
    public const int ClearStageTen = 9;
    public const int UnlockHero = 10;
    public const int Purchase = 11;
    public const int CraftManyItems = 12;
    /// <summary>
    /// Repeats the highest id, so adding one after it means changing this too.
    /// </summary>
    public const int Last = CraftManyItems;
}
