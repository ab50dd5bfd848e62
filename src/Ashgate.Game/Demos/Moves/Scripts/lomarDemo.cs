namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Ends with a beam whose last blow comes late.</summary>
public sealed class lomarDemo : DemoScript
{
    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1)],
        Magic: [Fire(magicBullet, damageEffect2)],
        Magic2: [Fire(magic2Bullet, damageEffect2)],
        Ultimate: [Fire(ultimateBullet, damageEffect3), AtPivot(damageEffect3), Hit, HitAfter(2)]);
}
