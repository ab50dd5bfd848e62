using Ashgate.Engine.Effects;
using Ashgate.Engine.Physics;
using Ashgate.Game.Heroes;
using Ashgate.Game.Skills;
using Ashgate.Platform.Rooms;

namespace Ashgate.Game.Enemy;

/// <summary>An enemy's hit box. The master client decides what its contacts do.</summary>
public sealed class BoxTriggerEvent : NetworkComponent
{
    private const string HitEffect = "enemies/blow";

    /// <summary>Whether it hides after hitting a hero; after an enemy or a tower it always does.</summary>
    public bool DeactiveWhenHit = true;

    /// <summary>A skill box also pushes the hero that it hits.</summary>
    public bool is_Skill;

    public Enemies parrent => field ??= Node.Root.Require<Enemies>();

    protected override void OnTriggerEntered(Collider other)
    {
        if (!Rooms.IsMaster || SkillTarget.Hostile(other, parrent.Team) is not { Tower: null or { HP: > 0 } } victim)
            return;

        var contact = other.Bounds.Intersect(Node.Require<Collider>().Bounds).Center;
        Effect.Spawn(HitEffect, new Vector3(contact, 0), mirrored: parrent.FacesLeft);
        victim.Enemy?.SendDealDamage("", parrent.damage, "");
        victim.Tower?.SendDealDamage("", parrent.damage, "");
        if (victim.Hero is { } hero)
            Strike(hero);
        if (victim.Hero is null || DeactiveWhenHit)
            Node.SetActive(false);
    }

    private void Strike(Hero hero)
    {
        parrent.hero = hero;
        parrent.triggerHero();
        if (is_Skill)
            parrent.superSkillHero(Node.Position.X);
    }
}
