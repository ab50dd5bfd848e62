/*
 * Fires one bullet in each move, and in Magic and Magic2 adds two volleys of rbullet through
 * Orbit. The streams differ in height, 0.35 and 0.7, and in the sign of flag.
 */
using Ashgate.Game.Skills.Bullets;

namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Sends two streams of bullets circling around itself.</summary>
public sealed class ivrekDemo : DemoScript
{
    /// <summary>The bullet that circles.</summary>
    public Template? rbullet;

    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1)],
        Magic: [Fire(magicBullet, damageEffect1), delayBullet, delayBullet1],
        Magic2: [Fire(magic2Bullet, damageEffect2), delayBullet, delayBullet1],
        Ultimate: [Fire(ultimateBullet, damageEffect3)]);

    private Action delayBullet => Orbit(height: 0.35f, way: 1);

    private Action delayBullet1 => Orbit(height: 0.7f, way: -1);

    /// <summary>
    /// The callback sets both fields on every bullet, so the ten of a stream share one height and
    /// one sign.
    /// </summary>
    private Action Orbit(float height, float way) =>
        Volley<RotateBullet>(rbullet, 10, 0.1f, (bullet, _) => (bullet.y, bullet.flag) = (height, way));
}
