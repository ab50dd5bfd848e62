namespace Ashgate.Game.Heroes.Kinds;

/// <summary>The ways in which the heroes' projectiles fly.</summary>
internal static class Shots
{
    private const float DiveSeconds = 0.24f;

    /// <summary>Tall enough to meet both a slime and a bat.</summary>
    private static readonly Vector2 Slim = new(1.4f, 1);

    /// <summary>Flies level, and ends in the first target.</summary>
    public static Template Single(string name, string effect, float speed, float range, Impact impact) =>
        SkillTemplate.Of(name, effect, Slim, () =>
            new ShootFrontSkill { Speed = speed, expireTime = range / speed, bDestroyWhenHit = true, explotionObj = impact });

    /// <summary>Flies level, through all its targets.</summary>
    public static Template Piercing(string name, string effect, Vector2 size, float speed, float range, Impact impact) =>
        SkillTemplate.Of(name, effect, size, () =>
            new ShootFrontSkill { Speed = speed, expireTime = range / speed, explotionObj = impact });

    /// <summary>Flies level, and bursts on the first target for half damage to the others within <paramref name="radius"/>.</summary>
    public static Template Bursting(
        string name, string effect, Vector2 size, float speed, float seconds, float radius, Impact burst,
        float stun = 0, bool pushes = false) =>
        SkillTemplate.Of(name, effect, size, () => new ShootFrontSkill
        {
            Speed = speed,
            expireTime = seconds,
            bDestroyWhenHit = true,
            HitNextRadius = radius,
            PushOnColl = pushes,
            explotionObj = burst,
            buffDebuff = new() { StunTime = stun },
        });

    /// <summary>Flies straight to its aim on the floor, through whoever is in the way.</summary>
    public static Template Diving(string name, string effect, Impact impact) =>
        SkillTemplate.Of(name, effect, Slim, () =>
            new ShootParabol { timeToTarget = DiveSeconds, hopHeight = 0, explotionObj = impact });

    /// <summary>Arcs harmlessly to its aim, and leaves <paramref name="area"/> there.</summary>
    public static Template Lobbed(string name, string effect, float seconds, float height, Template area, Impact landing) =>
        SkillTemplate.Of(name, effect, Slim, () => new ShootAirSpawn
        {
            TimeToTarget = seconds,
            hopHeight = height,
            ArrowNextObj = area,
            posChilds = ShootAirSpawn.PointsAhead(0),
            explotionObj = landing,
        });

    /// <summary>A box that stands on the floor, with an effect that is drawn from the middle of its foot.</summary>
    public static HitBox Patch(string name, string effect, float width, float height) =>
        new(name, Offset: new(0, height / 2), Size: new(width, height), effect) { EffectAt = Vector2.Zero, Seconds = 1 };
}
