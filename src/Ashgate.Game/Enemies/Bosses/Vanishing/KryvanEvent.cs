namespace Ashgate.Game.Enemy.Bosses.Vanishing;

/// <summary>Kryvan's script: its second attack is three beams, one above the other.</summary>
public sealed class KryvanEvent(Enemies owner) : VanishingEvent(owner, VanishingTemplates.CrystalBurst)
{
    private static readonly float[] BeamHeights = [0, 2, -2];

    public Template Skill2Prefab { get; } = VanishingTemplates.Laser;

    protected override void SecondAttack()
    {
        foreach (var height in BeamHeights)
            Cast(Skill2Prefab, PosAtk.Position + Vector3.UnitY * height, emenies.Heading);
    }
}
