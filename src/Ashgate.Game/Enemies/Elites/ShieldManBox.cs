using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Game.Enemy.Kinds;
using Ashgate.Game.Skills;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy.Elites;

/// <summary>A shield's contact box: it strikes lightly and shoves at every new contact, and never hides itself.</summary>
public sealed class ShieldManBox : NetworkComponent
{
    private const int DamageDivisor = 3;

    public Enemies parrent => field ??= Node.Root.Require<Enemies>();

    /// <summary>For a parent at the enemy's feet. The node stays there, so that its shove is always away from the enemy.</summary>
    public static Node Create(EnemyKind kind) => kind.ShieldBox is { } area
        ? new Node("shield", new BoxCollider { Offset = area.At, Size = area.Size }, new ShieldManBox())
        : throw new InvalidOperationException($"{kind.Name} has no shield box.");

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Rooms.IsMaster || SkillTarget.Hostile(other, parrent.Team)?.Hero is not { } hero)
            return;

        Effect.Spawn("champions/shield-bash", hero.AttackedPivot.Position, mirrored: parrent.FacesLeft);
        parrent.hero = hero;
        parrent.triggerHero(parrent.damage / DamageDivisor);
        parrent.superSkillHero(Node.Position.X);
    }
}
