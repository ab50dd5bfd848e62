/*
 * Pairs each boss with its event script: the factory builds the boss from the parts and hands it
 * to the script as owner.
 */
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>The bosses that leap or lunge, and their skill objects.</summary>
public sealed class ChampionTemplates : ITemplateSource
{
    /// <summary>
    /// The landing area is listed for ChaosEvent to cast; Morx's projectile is not, since
    /// MorxOverride creates it as a hidden child.
    /// </summary>
    public IEnumerable<Template> Templates =>
    [
        EnemyTemplates.Of("chaos", parts => new ChaosEvent(new ChaosBoss(parts))),
        EnemyTemplates.Of("zorrak", parts => new Zorrak19Event(new Zorrak19(parts))),
        EnemyTemplates.Of("shield-man-boss", parts => new ShieldManC2Event(new ShieldManBoss(parts))),
        EnemyTemplates.Of("morx", parts => new MorxEvent(new MorxOverride(parts))),
        ChaosEvent.skillPrefab,
    ];
}
