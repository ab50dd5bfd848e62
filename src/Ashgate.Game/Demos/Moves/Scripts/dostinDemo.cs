/*
 * Pairs one effect with one Hit in each move; Magic and Magic2 share damageEffect2, and only
 * Ultimate passes Askew.
 */
namespace Ashgate.Game.Demos.Moves.Scripts;

/// <summary>Strikes without bullets.</summary>
public sealed class dostinDemo : DemoScript
{
    protected override MoveTable Moves => new(
        Attack: [AtPivot(damageEffect1), Hit],
        Magic: [AtPivot(damageEffect2), Hit],
        Magic2: [AtPivot(damageEffect2), Hit],
        Ultimate: [AtBody(damageEffect3, Askew), Hit]);
}
