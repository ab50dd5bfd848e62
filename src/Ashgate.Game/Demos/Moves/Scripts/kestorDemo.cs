/*
 * Lists a Fire, an effect and a Hit for each move. Magic and Ultimate hand Fire a different effect
 * from the one they show themselves.
 */
namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Strikes at once, and again when its bullet arrives.</summary>
public sealed class kestorDemo : DemoScript
{
    protected override MoveTable Moves => new(
        Attack: [Fire(attackBullet, damageEffect1), AtPivot(damageEffect1), Hit],
        Magic: [Fire(magicBullet, damageEffect1), AtPivot(damageEffect3), Hit],
        Magic2: [Fire(magic2Bullet, damageEffect2), AtBody(damageEffect2), Hit],
        Ultimate: [Fire(ultimateBullet, damageEffect3), AtBody(damageEffect2), Hit]);
}
