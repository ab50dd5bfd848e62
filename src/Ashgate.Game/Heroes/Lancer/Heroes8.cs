using Ashgate.Engine.Audio;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Lancer;

/// <summary>The storm lancer's moves: three ways to cross the field, a javelin and a storm.</summary>
public sealed class Heroes8 : PolearmScript
{
    public required Node Skill2Effect, Skill5Effect, RushWind;
    public required AudioSource SndThunderclap;

    /// <summary>The rush, and the flash to the far end.</summary>
    public required MoveRow ChaseFront3, Flash;

    [Callable]
    public void chaseFront3() => Dash(ChaseFront3);

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Skill2"] = () => Play(SndSkill2).Box(Skill2Effect, Skill2).OnOwner(chaseFront),
        ["Skill2End"] = () => Play(SndThunderclap).Show(Skill2Effect).Shake(),
        ["Skill3"] = () => Play(SndSkill3).Show(RushWind).OnOwner(chaseFront3),
        ["Skill3_1"] = () => Box(Skill3Effect, Skill3),
        ["Skill4"] = () => Play(SndSkill4).Shot(Skill4Effect, Skill3, pivot: null, aim: Ahead(Aim.Distance)),
        ["Skill5"] = () => Play(SndSkill5).Shift(Flash.Distance).Box(Skill5Effect, Skill3),
    };
}
