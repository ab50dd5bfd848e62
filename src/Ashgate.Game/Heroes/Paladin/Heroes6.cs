using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Paladin;

/// <summary>The hammer paladin's moves: a smite that heals, a fall from the sky, holy fire and two blessings.</summary>
public sealed class Heroes6 : MeleeScript
{
    public const float FlightSeconds = 1;

    private const float SmiteHealShare = 0.1f;

    public required Node Skill1Effect, Skill1_2Effect, Skill2Effect, Skill3Effect, Skill4Effect;
    public required AudioSource SndSlam;

    [Callable]
    public void chaseFront() => Dash(distance: 9, FlightSeconds, height: 5);

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Skill1"] = () => Play(SndSkill1).Box(Skill1Effect, Skill1),
        ["Skill1_1"] = () => Heal(Controler.HpBefore * SmiteHealShare),
        ["Skill1_2"] = () => Play(SndSlam).Box(Skill1_2Effect, Skill1 * Finisher).Shake(),
        ["Skill2"] = () => Play(SndSkill2).Box(Skill2Effect, Skill2).OnOwner(chaseFront),
        ["Crash"] = () => Play(SndSlam).Shake(CameraShakes.Heavy),
        ["Skill3"] = () => Play(SndSkill3).Box(Skill3Effect, Skill3),
        ["Skill4"] = () => Play(SndSkill4).Show(Skill4Effect, seconds: Skill3).BuffSpeed(seconds: Skill3),
        ["Skill5"] = () => Play(SndSkill5).BuffDefence(seconds: Skill3),
    };
}
