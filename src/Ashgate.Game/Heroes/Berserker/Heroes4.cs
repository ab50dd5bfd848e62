using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;
using Ashgate.Game.Skills;

namespace Ashgate.Game.Heroes.Berserker;

/// <summary>The axe berserker's moves: heavy blows, a leap, a whirling retreat and a stride through the line.</summary>
public sealed class Heroes4 : MeleeScript
{
    public required Node Skill1Effect, Skill2Effect, Skill3Effect;
    public required ActionEffect Skill4Effect, Skill5Effect;
    public required AudioSource SndSlam;

    /// <summary>The leap, and the stride through the line.</summary>
    public required MoveRow ChaseFront, Stride;

    [Callable]
    public void chaseFront() => Dash(ChaseFront);

    protected override Dictionary<string, Action> CreateTable() => new(base.CreateTable())
    {
        ["Skill1"] = () => Play(SndSkill1).Box(Skill1Effect, Skill1),
        ["Skill2"] = () => Play(SndSkill2).OnOwner(chaseFront),
        ["Skill2End"] = () => Play(SndSlam).Box(Skill2Effect, Skill2).Shake(),
        ["Skill3"] = () => Play(SndSkill3).Box(Skill3Effect, Skill3).Shake(CameraShakes.Heavy),
        ["Skill4"] = () => Play(SndSkill4).Show(Skill4Effect).Box(Skill4Effect.Node, Skill3).OnOwner(chaseBack),
        ["Skill5"] = () => Play(SndSkill5).Shift(Stride.Distance).Show(Skill5Effect).Box(Skill5Effect.Node, Skill3),
    };
}
