using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Enemy.Bosses.Champions;

/// <summary>The last boss. It decides as any enemy does, and its clips vary the attack (see <see cref="MorxEvent"/>).</summary>
public sealed class MorxOverride : Boss
{
    private const float ConjureSeconds = 0.5f;

    /// <summary>The projectile.</summary>
    public readonly Node objSkill;

    public MorxOverride(EnemyParts parts) : base(parts) =>
        objSkill = parts.HideWithBoxes(parts.Root.AddChild(MorxSkill.Create(this)));

    /// <summary>For clips: starts <see cref="delay"/>.</summary>
    [Callable]
    public void Conjure() => StartRoutine(delay());

    public IEnumerator<Wait> delay()
    {
        yield return Wait.Seconds(ConjureSeconds);
        objSkill.SetActive(true);
    }
}
