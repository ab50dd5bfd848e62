using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Archer;

/// <summary>The elven archer's moves: arrows, a volley of six and a leap backwards.</summary>
public sealed class Heroes2 : MarksmanScript
{
    public required Template NormalArrow, Normal3Arrow, Skill1Arrow, Skill2Arrow, Skill3Arrow, Skill4Arrow, Skill5Arrow;
    public float hopHeight;

    /// <summary>The leap backwards; where the fourth skill falls; the height at which the parting shot aims; the volley.</summary>
    public required MoveRow ChaseBack, Aim, PartingAim, Skill3Volley;

    [Callable]
    public void chaseBack() => Dash(ChaseBack);

    [Callable]
    public void SpawnSkill3() => Volley(Skill3Arrow, Skill3, Skill3Volley.Distances!);

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Attack1"] = () => Play(SndAttack1).Shot(NormalArrow, Attack),
        ["Attack2"] = () => Play(SndAttack1).Shot(NormalArrow, Attack),
        ["Attack3"] = () => Play(SndAttack3).Shot(Normal3Arrow, Attack),
        ["Skill1"] = () => Play(SndSkill1).Shot(Skill1Arrow, Skill1),
        ["Skill2"] = () => Play(SndSkill2).Shot(Skill2Arrow, Skill2),
        ["Skill3"] = () => Play(SndSkill3).OnOwner(SpawnSkill3),
        ["Skill4"] = () => Play(SndSkill4).Shot(Skill4Arrow, Skill3, aim: Ahead(Aim.Distance)),
        ["Skill5"] = () => Play(SndSkill5).OnOwner(chaseBack),
        ["Skill5_2"] = () => Shot(Skill5Arrow, Skill3, aim: Ahead(Aim.Distance) with { Y = PartingAim.Height }),
    };
}
