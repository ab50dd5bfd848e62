/*
 * Turns the battle's state into the few answers the autoplayer decides by: the nearest living foe,
 * the nearest drop worth walking to, and whether there is room to step back. Distances are
 * horizontal only, so height never affects which target is nearest.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Pickups;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Bosses;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Heroes;

namespace Ashgate.Playtest.Fighting;

/// <summary>What a player sees on the field.</summary>
internal static class Field
{
    private const float StepBack = 2;

    public static float Gap(Hero hero, Node other) => MathF.Abs(other.Position.X - hero.Node.Position.X);

    public static Node? NearestFoe(Hero hero) => Foes(hero).MinBy(foe => Gap(hero, foe));

    public static Pickup? NearestDrop(Hero hero, DropPools drops, bool withCoins)
    {
        IEnumerable<Pickup> timed = [.. drops.Scrolls, .. drops.Materials, .. drops.Rubies];
        // Coins come second however close they lie: they are considered only when no other drop
        // can be eaten and reached.
        return Nearest(timed) ?? (withCoins ? Nearest(drops.Coins.coins) : null);

        Pickup? Nearest(IEnumerable<Pickup> pickups) =>
            pickups.Where(drop => drop.canEat && CanReach(drop.Node.Position.X)).MinBy(drop => Gap(hero, drop.Node));
    }

    /// <summary>
    /// Tests the point 2 units away from the foe: a hero at 5 facing a foe at 8 needs 3 to be
    /// within reach.
    /// </summary>
    public static bool HasRoomBehind(Hero hero, Node foe) =>
        CanReach(hero.Node.Position.X + MathF.CopySign(StepBack, hero.Node.Position.X - foe.Position.X));

    /// <summary>
    /// A position is reachable if WithinReach hands it back unchanged.
    /// </summary>
    private static bool CanReach(float x) => GameManager.Instance.camerafollow.WithinReach(x) == x;

    private static IEnumerable<Node> Foes(Hero hero)
    {
        var battle = GameManager.Instance;
        var inMoba = DataManager.Instance.ModeRoomPlay == RoomMode.Moba;
        // Moba searches the whole world, as its foes include towers and enemies of either team,
        // hence the team filters below.
        var enemies = inMoba ? World.Current.FindAll<Enemies>() : battle.enemiesPlaying;
        var towers = inMoba ? World.Current.FindAll<Tower>() : [];
        return enemies.Where(enemy => enemy.Team != hero.Team && enemy.HP > 0 && enemy is not Boss { IsVanished: true })
            .Select(enemy => enemy.Node)
            .Concat(battle.allHero.Where(other => other.Live() is { isDie: false } && other.Team != hero.Team)
                .Select(other => other.Node))
            .Concat(towers.Where(tower => tower.Team != hero.Team && tower.HP > 0).Select(tower => tower.Node));
    }
}
