namespace Ashgate.Game.Skills.Bullets;

/// <summary>Homes in on its target, at its speed in units a second.</summary>
public sealed class NormalBullet : Bullet
{
    protected override void update() => FlyStraightTo(Aim);
}
