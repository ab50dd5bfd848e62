namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Throws a quick fan, and ends with a beam.</summary>
public sealed class orsellaDemo : DemoScript
{
    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1)],
        Magic: [With(magicBullet, Fan(magicBullet, apart: 0.01f, degrees: 5, Node.Rotation))],
        Magic2: [Fire(magic2Bullet, damageEffect2)],
        Ultimate: [Fire(ultimateBullet, damageEffect3), AtPivot(damageEffect3)]);
}
