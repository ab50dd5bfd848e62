using Ashgate.Game.Heroes.Kinds;
namespace Ashgate.Game.Heroes.Scripts;

/// <summary>What the berserker, the assassin and the paladin share: a combo of three boxes, an air strike and a slide back.</summary>
public abstract class MeleeScript : HeroScript
{
    public required Node Attack1Effect, Attack2Effect, Attack3Effect, AirStrikeEffect;

    /// <summary>The slide back.</summary>
    public required MoveRow ChaseBack;

    /// <summary>What the second blow of the combo is multiplied by.</summary>
    public required float SecondBlow { get; init; }

    [Callable]
    public void chaseBack() => Dash(ChaseBack);

    /// <summary>The rows that all have; each adds its skills.</summary>
    protected override Dictionary<string, Action> CreateTable() => new()
    {
        ["Attack1"] = () => Play(SndAttack1).Box(Attack1Effect, Attack),
        ["Attack2"] = () => Play(SndAttack2).Box(Attack2Effect, Attack * SecondBlow),
        ["Attack3"] = () => Play(SndAttack3).Box(Attack3Effect, Attack * Finisher),
        ["AirStrike"] = () => Play(SndAttack1).Box(AirStrikeEffect, Attack),
    };
}
