using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Warlock;

/// <summary>The scythe warlock's moves: two things thrown, a glide that cuts twice, wards made into a weapon, and a heal.</summary>
public sealed class Heroes9 : PolearmScript
{
    public required Template Skill2Effect;
    public required Node LandingSmoke, PactSign;

    /// <summary>The glide.</summary>
    public required MoveRow ChaseFront3;

    /// <summary>The third slot's value read as a percentage: of her present defence, or of her full health.</summary>
    private float Share => Skill3 / 100f;

    [Callable]
    public void chaseFront3() => Dash(ChaseFront3);

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Skill2Jump"] = () => Play(SndSkill2).OnOwner(chaseFront),
        ["Skill2"] = () => Play(SndSkill1).Shot(Skill2Effect, Skill2),
        ["Skill2End"] = () => Show(LandingSmoke),
        ["Skill3"] = () => Reap().Play(SndSkill3).OnOwner(chaseFront3),
        ["Skill3_1"] = () => Reap().Shake(),
        ["Skill4"] = () => Play(SndSkill4).Shot(Skill4Effect, Controler.defend * Share, pivot: null, aim: Ahead(Aim.Distance)),
        ["Skill5"] = () => Play(SndSkill5).Show(PactSign).Heal(Controler.HpBefore * Share),
    };

    private HeroScript Reap()
    {
        Log.Info($"Grim Harvest armed with {Skill3}");
        return Box(Skill3Effect, Skill3);
    }
}
