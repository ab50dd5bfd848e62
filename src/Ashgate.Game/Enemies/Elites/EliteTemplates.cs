/*
 * Ties each enemy's name to a factory that builds it from its parts and wraps it in a script,
 * which only Pellow has specially.
 */
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Elites;

/// <summary>The wave enemies that have classes of their own.</summary>
public sealed class EliteTemplates : ITemplateSource
{
    public IEnumerable<Template> Templates =>
    [
        EnemyTemplates.Of("shield-man", parts => new EnemyEvent(new ShieldMan(parts))),
        EnemyTemplates.Of("pellow", parts => new PellowEvent(new Pellow(parts))),
        EnemyTemplates.Of("vexorn", parts => new EnemyEvent(new Vexorn(parts))),
    ];
}
