/*
 * Maps each named step of the sword knight's attacks to a sound with a hit box or a shot, and some
 * steps to a camera shake or the charge as well. KnightKind fills the fields from the tuning, and
 * the table's actions read them when a step is run.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Knight;

/// <summary>The sword knight's moves: hit boxes, a charge and one wave of light.</summary>
public sealed class Heroes1 : HeroScript
{
    public required Node BoxAttack1, BoxAttack2, BoxAttack3, BoxAirStrike;
    public required Node BoxSkill1, BoxSkill2, BoxSkill4, BoxSkill4_3, BoxSkill5, BoxSkill5_2;
    public required Template Skill3Prefab;
    public required AudioSource SndSlam;

    /// <summary>The height of the charge's arc, as its move gives it.</summary>
    public float hopHeight;

    /// <summary>The charge.</summary>
    public required MoveRow ChaseFront;

    /// <summary>
    /// Skill1 starts this through OnOwner, alongside its hit box. It passes Controler.CanAction as
    /// the landing argument, which the dashes of Heroes6 and Heroes8 leave out.
    /// </summary>
    [Callable]
    public void chaseFront() => Dash(ChaseFront, landed: Controler.CanAction);

    /// <summary>
    /// Stands alone, without the base table that Heroes6 and Heroes8 extend, so even the plain
    /// attacks must be listed. Skill4 and Skill5 hit with the Skill3 value; their closing blows
    /// multiply it by Finisher, so 100 at a share of 1.5 gives 150.
    /// </summary>
    protected override Dictionary<string, Action> CreateTable() => new()
    {
        ["Attack1"] = () => Play(SndAttack1).Box(BoxAttack1, Attack),
        ["Attack2"] = () => Play(SndAttack2).Box(BoxAttack2, Attack),
        ["Attack3"] = () => Play(SndAttack3).Box(BoxAttack3, Attack * Finisher),
        ["AirStrike"] = () => Play(SndAttack1).Box(BoxAirStrike, Attack),
        ["Skill1"] = () => Play(SndSkill1).Box(BoxSkill1, Skill1).OnOwner(chaseFront),
        ["Skill2"] = () => Play(SndSkill2).Box(BoxSkill2, Skill2),
        ["Skill3"] = () => Play(SndSkill3).Shot(Skill3Prefab, Skill3),
        ["Skill4_1"] = () => PlayUnlessPlaying(SndSkill4).Box(BoxSkill4, Skill3),
        ["Skill4_2"] = () => PlayUnlessPlaying(SndSkill4).Box(BoxSkill4, Skill3),
        ["Skill4_3"] = () => Play(SndSlam).Box(BoxSkill4_3, Skill3 * Finisher).Shake(),
        ["Skill5"] = () => Play(SndSkill5).Box(BoxSkill5, Skill3),
        ["Skill5_2"] = () => Play(SndSlam).Box(BoxSkill5_2, Skill3 * Finisher).Shake(CameraShakes.Heavy),
    };
}
