using Ashgate.Engine.Audio;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes.Scripts;

/// <summary>What the lancer and the warlock share: a combo with a harmless flourish, a leap, a rush in stages and two shots.</summary>
public abstract partial class PolearmScript : HeroScript
{

    public required Node Attack1Effect, Attack3Effect, AirStrikeEffect, Skill3Effect;
    public required ActionEffect Skill3_1Effect;
    public required Template Skill1Effect, Skill4Effect;
    public required AudioSource SndSlash;

    /// <summary>How far ahead the fourth skill falls.</summary>
    public required MoveRow Aim;

    /// <summary>The leap, and the slide back.</summary>
    public required MoveRow ChaseFront, ChaseBack;

    [Callable]
    public void chaseFront() => Dash(ChaseFront);

    /// <summary>The rows that both have; each adds its own.</summary>
    protected override Dictionary<string, Action> CreateTable() => new()
    {
        ["Attack1"] = () => Play(SndAttack1).Box(Attack1Effect, Attack),
        ["Attack2"] = () => Play(SndAttack2),
        ["Attack3"] = () => Play(SndAttack3).Box(Attack3Effect, Attack * Finisher),
        ["AirStrike"] = () => Play(SndAttack1).Box(AirStrikeEffect, Attack),
        ["Skill1"] = () => Play(SndSkill1).Shot(Skill1Effect, Skill1),
        ["Skill3Slash"] = () => Play(SndSlash).Show(Skill3_1Effect),
    };
}
