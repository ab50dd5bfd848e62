using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Paladin;

/// <summary>The hammer paladin's moves: a smite that heals, a fall from the sky, holy fire and two blessings.</summary>
public sealed class Heroes6 : MeleeScript
{

    public required Node Skill1Effect, Skill1_2Effect, Skill2Effect, Skill3Effect, Skill4Effect;
    public required AudioSource SndSlam;

    /// <summary>The flight that ends in a fall from the sky.</summary>
    public required MoveRow ChaseFront;

    /// <summary>The share of his health that the smite heals.</summary>
    public required float SmiteHeal { get; init; }

    [Callable]
    public void chaseFront() => Dash(ChaseFront);

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Skill1"] = () => Play(SndSkill1).Box(Skill1Effect, Skill1),
        ["Skill1_1"] = () => Heal(Controler.HpBefore * SmiteHeal),
        ["Skill1_2"] = () => Play(SndSlam).Box(Skill1_2Effect, Skill1 * Finisher).Shake(),
        ["Skill2"] = () => Play(SndSkill2).Box(Skill2Effect, Skill2).OnOwner(chaseFront),
        ["Crash"] = () => Play(SndSlam).Shake(CameraShakes.Heavy),
        ["Skill3"] = () => Play(SndSkill3).Box(Skill3Effect, Skill3),
        ["Skill4"] = () => Play(SndSkill4).Show(Skill4Effect, seconds: Skill3).BuffSpeed(seconds: Skill3),
        ["Skill5"] = () => Play(SndSkill5).BuffDefence(seconds: Skill3),
    };
}
