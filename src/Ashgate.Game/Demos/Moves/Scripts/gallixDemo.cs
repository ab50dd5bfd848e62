/*
 * Fires a bullet in three moves and strikes directly in Ultimate. Magic adds two spirals made from
 * ultimateBullet, which Ultimate itself does not fire.
 */
using Ashgate.Game.Skills.Bullets;

namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Sends two spirals through its target.</summary>
public sealed class gallixDemo : DemoScript
{
    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1)],
        Magic: [Fire(magicBullet, damageEffect2), Spiral(way: 1), Spiral(way: -1)],
        Magic2: [Fire(magic2Bullet, damageEffect2)],
        Ultimate: [AtPivot(damageEffect3), Hit]);

    /// <summary>
    /// The two volleys differ only in the sign that reaches flag, 1 or -1.
    /// </summary>
    private Action Spiral(float way) => Volley<xuanzhuanBullet>(
        ultimateBullet, 10, 0.1f, (bullet, _) => (bullet.target, bullet.flag) = (Target, way), strikeShows: false);
}
