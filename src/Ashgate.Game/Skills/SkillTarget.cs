using Ashgate.Engine.Physics;
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Heroes;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Skills;

/// <summary>The tower, enemy or hero behind a collider that a skill has touched; exactly one of the three is set.</summary>
internal readonly record struct SkillTarget(Node Node, Tower? Tower = null, Enemies? Enemy = null, Hero? Hero = null)
{
    /// <summary>The name of the child of a character at which hits are shown.</summary>
    public const string PivotName = "attackedPivot";

    /// <summary>A tower, a living enemy or a living hero of another team; null for anything else.</summary>
    public static SkillTarget? Hostile(Collider collider, int team)
    {
        var node = collider.Node;
        if (node.Get<Tower>() is { } tower)
            return tower.Team != team ? new SkillTarget(node, Tower: tower) : null;
        if (node.Get<Enemies>() is { } enemy)
            return enemy.HP > 0 && enemy.Team != team ? new SkillTarget(node, Enemy: enemy) : null;

        return HeroOf(collider) is { HP: > 0 } hero && hero.UserInfo.Team != team ? new SkillTarget(hero.Node, Hero: hero) : null;
    }

    public static Hero? HeroOf(Collider collider) => collider.Tag == Tags.Hero ? collider.Node.GetInParents<Hero>() : null;

    /// <summary>Where a hit is shown: at a hero's pivot, and on anything else at the point given.</summary>
    public Vector3 ImpactPoint(Vector3 otherwise) => Hero is null ? otherwise : (MathUtil.findChild(Node, PivotName) ?? Node).Position;
}
