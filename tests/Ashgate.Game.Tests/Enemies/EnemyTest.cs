using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Tests.Heroes;

namespace Ashgate.Game.Tests.Enemy;

/// <summary>A battle into which a test puts its own enemies, at distances from the local hero.</summary>
public abstract class EnemyTest : HeroTest
{
    protected static float XOf(Enemies enemy) => enemy.Node.Position.X;

    protected static Vector3 Ahead(float distance) => new(XOf(Me) + distance, Stage.Floor, 0);

    protected static void Hurt(Enemies enemy, int loss = 1, string by = "") => enemy.SendDealDamage("", enemy.defend + loss, by);

    protected static void Stun(Enemies enemy, float seconds) => enemy.SendBuff(seconds, 0, 0, 0, 0, "");

    /// <summary>Brings in a campaign enemy the way a wave does.</summary>
    protected Enemies Enter(string code, float distance, int level = 0)
    {
        var enemy = Game.Platform.Rooms.Create(code, Ahead(distance)).Require<Enemies>();
        (enemy.hero, enemy.level, enemy._enemyDefine) = (Me, level, Manager.listEnemies.getEnemies(code));
        enemy.SetInfo(Teams.Red);
        enemy.resetObjStart();
        return enemy;
    }

    protected Enemies EnterMinion(int team, float distance, string code = "minion-melee")
    {
        var minion = Game.Platform.Rooms.CreateRoomObject(code, Ahead(distance)).Require<Enemies>();
        minion.SendInfo(team);
        return minion;
    }

    /// <summary>The game times at which attacks began over so many seconds.</summary>
    protected List<float> AttacksOver(float seconds, Func<float> lastAttack)
    {
        var (start, times) = (Time.Elapsed, new SortedSet<float>());
        while (Time.Elapsed < start + seconds)
        {
            Game.Step();
            times.Add(lastAttack());
        }

        return [.. times.Where(time => time > start)];
    }
}
