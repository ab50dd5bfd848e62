/*
 * Fires single bullets in the first three moves; Ultimate sends twenty, each prepared by Aim.
 */
using Ashgate.Game.Skills.Bullets;

namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Ends with a swarm of curving bullets.</summary>
public sealed class nyvetteDemo : DemoScript
{
    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1)],
        Magic: [Fire(magicBullet, damageEffect1)],
        Magic2: [Fire(magic2Bullet, damageEffect2)],
        Ultimate: [With(ultimateBullet, Volley<CurvelBullet>(ultimateBullet, 20, OneFrame, Aim)), AtPivot(damageEffect3)]);

    /// <summary>
    /// Index 0 gets the effect, and so does every StrikeInterval-th bullet after it; the others get
    /// null.
    /// </summary>
    private void Aim(CurvelBullet bullet, int i) =>
        (bullet.target, bullet.effectObj) = (Target, i % StrikeInterval == 0 ? damageEffect1 : null);
}
