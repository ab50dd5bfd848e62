/*
 * Supplies one bolt template per team and builds the line that a tower uses as its laser. A team's
 * towers share the template, but LaserOf makes a new Line on each call, because a tower rewrites
 * its line's points and alpha.
 */
using Ashgate.Engine.Effects;
using Ashgate.Game.Battle;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Enemy.Moba;

/// <summary>The bolts and the lasers of the two teams' towers.</summary>
public sealed class TowerShots : ITemplateSource
{
    private static readonly Template BlueBolt = Bolt("BlueTowerBolt", "lane/bolt-blue");
    private static readonly Template RedBolt = Bolt("RedTowerBolt", "lane/bolt-red");

    public IEnumerable<Template> Templates => [BlueBolt, RedBolt];

    public static Template BoltOf(int team) => team == Teams.Blue ? BlueBolt : RedBolt;

    public static Line LaserOf(int team) => new()
    {
        StartWidth = 0.34f,
        EndWidth = 0.2f,
        Additive = 0.3f,
        Tint = Color.Rgb(team == Teams.Blue ? 0x5cd0ffu : 0xff4a3cu),
    };

    /// <summary>
    /// At speed 30 for 0.4 seconds a bolt can cover 12, more than the tower's LaserLength of 10.
    /// </summary>
    private static Template Bolt(string name, string effect) => SkillTemplate.Of(name, effect, new Vector2(0.7f), () => new SkillToTarget
    {
        Speed = 30,
        expireTime = 0.4f,
        bDestroyWhenHit = true,
        explotionObj = new Impact("hit-spark", "hit-magic"),
    });
}
