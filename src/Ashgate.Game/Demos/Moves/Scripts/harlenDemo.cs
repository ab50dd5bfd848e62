/*
 * Mixes bullets, effects and direct hits; Magic and Ultimate add a volley of ten that reuses
 * attackBullet, which Attack itself does not fire.
 */
using Ashgate.Game.Skills.Bullets;

namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Runs its target through from all sides.</summary>
public sealed class harlenDemo : DemoScript
{
    private const float Reach = 5;
    private const float LowestStart = 2;

    protected override MoveTable Moves => new(
        Attack: [AtPivot(damageEffect1), Hit],
        Magic: [Fire(magicBullet, damageEffect1), AtPivot(damageEffect2), Hit, delayBullet],
        Magic2: [Fire(magic2Bullet, damageEffect2), AtBody(damageEffect2), Hit],
        Ultimate: [Fire(ultimateBullet, damageEffect3), AtBody(damageEffect3), Hit, delayBullet]);

    private Action delayBullet => Volley<PosBullet>(attackBullet, 10, OneFrame, (bullet, _) =>
    {
        // A height of at least 2 keeps the vector from being zero, which could not be normalized,
        // and puts each start at least about 1.36 above Pivot. The end mirrors the start, so the
        // path runs 10 through Pivot.
        var way = Vector3.Normalize(new Vector3(Rng.Range(-Reach, Reach), Rng.Range(LowestStart, Reach), Rng.Range(-Reach, Reach)));
        (bullet.startPos, bullet.tarPos) = (Pivot + way * Reach, Pivot - way * Reach);
    });
}
