namespace Ashgate.Game.Heroes;

/// <summary>The distances to a target from which a hero's normal attack and each of its five skills are worth using.</summary>
public sealed record AttackRanges(Reach Normal, Reach Skill1, Reach Skill2, Reach Skill3, Reach Skill4, Reach Skill5)
{
    public Reach OfSkill(int number) => number switch { 1 => Skill1, 2 => Skill2, 3 => Skill3, 4 => Skill4, _ => Skill5 };
}

/// <summary>A window of distances, without its ends. A bare number is everything closer than that.</summary>
public readonly record struct Reach(float Min, float Max)
{
    public static implicit operator Reach(float max) => new(float.NegativeInfinity, max);

    public bool Holds(float distance) => distance > Min && distance < Max;
}
