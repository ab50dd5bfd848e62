namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Ends with a beam, and a blow that follows it.</summary>
public sealed class jorvanDemo : DemoScript
{
    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1)],
        Magic: [Fire(magicBullet, damageEffect1)],
        Magic2: [Fire(magic2Bullet, damageEffect2)],
        Ultimate: [Fire(ultimateBullet, damageEffect3), With(damageEffect3, AtBody(damageEffect3), delayAttacked)]);
}
