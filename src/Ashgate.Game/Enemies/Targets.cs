using Ashgate.Engine.Physics;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Heroes;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Enemy;

/// <summary>How enemies and towers choose and keep what they fight.</summary>
internal static class Targets
{
    // Worlds on other threads keep their own.
    [ThreadStatic]
    private static List<Collider>? overlaps;

    private static List<Collider> Overlaps => overlaps ??= [];

    /// <summary>The last living hero or enemy of another team that overlaps the circle; never a tower.</summary>
    public static Node? Scan(Vector3 centre, float radius, int team)
    {
        Node? found = null;
        Triggers.OverlapCircle(centre.XY(), radius, Overlaps);
        foreach (var collider in Overlaps)
        {
            if (SkillTarget.Hostile(collider, team) is { Tower: null } fighter)
                found = fighter.Node;
        }

        Overlaps.Clear();
        return found;
    }

    /// <summary>Whatever is neither a fighter nor a tower counts as alive for as long as it exists.</summary>
    public static bool IsAlive(Node? target) =>
        target.Live() is { } node && (node.Get<Person>()?.HP ?? node.Get<Tower>()?.HP ?? 1) > 0;
}
