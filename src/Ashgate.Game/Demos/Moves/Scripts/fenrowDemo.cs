using Ashgate.Game.Skills.Bullets;

namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Raises a fountain of bullets, and ends with three fans beside it.</summary>
public sealed class fenrowDemo : DemoScript
{
    private const float FountainDepth = 3;
    private const float FountainHeight = 10;
    private const float FountainSpread = 5;

    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1)],
        Magic: [Fire(magicBullet, damageEffect1), Fountain],
        Magic2: [Fire(magic2Bullet, damageEffect2), Fountain],
        Ultimate: [With(ultimateBullet, Fountain, WideFan(Node.Rotation), WideFan(AboveTarget(1)), WideFan(AboveTarget(2)))]);

    private Action Fountain => Volley<PosBullet>(ultimateBullet, 30, OneFrame, (bullet, _) =>
    {
        bullet.startPos = (Node.Position + Target.Position) / 2 - Vector3.UnitY * FountainDepth;
        bullet.tarPos = bullet.startPos + new Vector3(Scatter(), FountainHeight, Scatter());
    });

    private static float Scatter() => Rng.Range(-FountainSpread, FountainSpread);

    private Action WideFan(Quaternion facing) => Fan(ultimateBullet, apart: 0.1f, degrees: 10, facing);

    private Quaternion AboveTarget(float height) =>
        Angles.Look(Target.Position + Vector3.UnitY * height - Node.Position, Vector3.UnitY);
}
