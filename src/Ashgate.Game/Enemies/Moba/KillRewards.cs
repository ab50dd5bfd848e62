/*
 * Pays the hero who made a kill, and its team, in experience and score. Both public methods go
 * through Reward, which returns the killer only when it has paid, so the kill counters rise only
 * for a rewarded hero.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Enemy.Moba;

/// <summary>What a hero and its team earn for a minion or a tower. Outside Moba, and for no hero's id, nothing.</summary>
internal static class KillRewards
{
    private const int ExpPerMinionPoint = 50;
    private const int TowerExp = 2500;
    private const int TowerScore = 1000;
    private const float TeamShare = 0.5f;

    /// <summary>
    /// A minion worth 3 points gives its killer 150 experience and 3 score.
    /// </summary>
    public static void ForMinion(string userId, int points)
    {
        if (Reward(userId, "minion", points * ExpPerMinionPoint, points) is { } killer)
            killer.UserInfo.killEnemy++;
    }

    public static void ForTower(string userId)
    {
        if (Reward(userId, "tower", TowerExp, TowerScore) is { } killer)
            killer.UserInfo.killTower++;
    }

    private static Hero? Reward(string userId, string victim, int experience, int score)
    {
        if (DataManager.Instance.ModeRoomPlay != RoomMode.Moba || HeroOf(userId) is not { } killer)
            return null;

        killer.addExp(experience);
        // The team's part comes on top of the killer's own: for a tower, 2500 to the killer and
        // 1250 passed here.
        GameManager.Instance.AddExpTeam(killer.UserInfo.Team, experience * TeamShare, userId);
        killer.UserInfo.score += score;
        Log.Info($"{userId} add exp kill {victim} for {killer.UserInfo.Name}");
        return killer;
    }

    private static Hero? HeroOf(string userId) =>
        GameManager.Instance.allHero.Find(hero => !hero.IsDestroyed && hero.UserInfo.idUser == userId);
}
