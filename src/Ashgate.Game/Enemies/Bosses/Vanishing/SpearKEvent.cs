namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>The spear knight's script: "attack2_enable" calls lightning down on the ground beneath the target.</summary>
public sealed class SpearKEvent(Enemies owner) : VanishingEvent(owner, VanishingTemplates.StormNova)
{
    private const float GroundY = -1;

    public Template Skill2Prefab { get; } = VanishingTemplates.Lightning;

    protected override void SecondAttack()
    {
        if (emenies.target is { } quarry)
            Cast(Skill2Prefab, quarry.Position with { Y = GroundY }, emenies.Avatar.Euler);
    }
}
