/*
 * Fires a bullet in the three lesser moves, two of which add the fountain. Ultimate combines that
 * fountain with three fans of the same ultimateBullet, which differ only in their facing.
 */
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
        Magic: [Fire(magicBullet, damageEffect1), delayBullet],
        Magic2: [Fire(magic2Bullet, damageEffect2), delayBullet],
        Ultimate: [With(ultimateBullet, delayBullet, delayBullet1, delayBullet2, delayBullet3)]);

    private Action delayBullet => Volley<PosBullet>(ultimateBullet, 30, OneFrame, (bullet, _) =>
    {
        // Starts 3 below the midpoint between the character and the target. The end is 10 above
        // the start, so 7 above that midpoint, and up to 5 aside along x and z.
        bullet.startPos = (Node.Position + Target.Position) / 2 - Vector3.UnitY * FountainDepth;
        bullet.tarPos = bullet.startPos + new Vector3(Scatter(), FountainHeight, Scatter());
    });

    private Action delayBullet1 => WideFan(Node.Rotation);

    private Action delayBullet2 => WideFan(AboveTarget(1));

    private Action delayBullet3 => WideFan(AboveTarget(2));

    private static float Scatter() => Rng.Range(-FountainSpread, FountainSpread);

    /// <summary>
    /// The facing is a plain value, worked out when Moves is read; the fountain's callback instead
    /// reads the positions for each bullet.
    /// </summary>
    private Action WideFan(Quaternion facing) => Fan(ultimateBullet, apart: 0.1f, degrees: 10, facing);

    private Quaternion AboveTarget(float height) =>
        Angles.Look(Target.Position + Vector3.UnitY * height - Node.Position, Vector3.UnitY);
}
