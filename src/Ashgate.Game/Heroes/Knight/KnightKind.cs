/*
 * Describes hero 1 and builds its script, wiring boxes, sounds, a shot, a move and a share to the
 * fields of Heroes1 by name. The names given to parts must match those in the hero's tuning, so
 * renaming one means changing both.
 */
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Knight;

/// <summary>Hero 1, the sword knight.</summary>
public sealed class KnightKind : HeroKind
{
    public override int Number => 1;

    /// <summary>
    /// The first skin also names the tuning file, "heroes/knight.json", so reordering these would
    /// point to other numbers.
    /// </summary>
    public override string[] Skins => ["heroes/knight", "heroes/knight-ember"];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        // Nothing returned here is kept; the call counts only for what it does to parts.
        parts.Pivot();
        // Held once because the script takes both the row and its height, which must agree.
        var charge = parts.Move("chaseFront");
        return new Heroes1
        {
            ChaseFront = charge,
            hopHeight = charge.Height,
            Finisher = parts.Share("finisher"),
            BoxAttack1 = parts.Box("BoxAttack1"),
            BoxAttack2 = parts.Box("BoxAttack2"),
            BoxAttack3 = parts.Box("BoxAttack3"),
            BoxAirStrike = parts.Box("BoxAirStrike"),
            BoxSkill1 = parts.Box("BoxSkill1"),
            BoxSkill2 = parts.Box("BoxSkill2"),
            BoxSkill4 = parts.Box("BoxSkill4"),
            BoxSkill4_3 = parts.Box("BoxSkill4_3"),
            BoxSkill5 = parts.Box("BoxSkill5"),
            BoxSkill5_2 = parts.Box("BoxSkill5_2"),
            Skill3Prefab = parts.Skill("CrescentWave"),
            SndAttack1 = parts.Sound("sword-swing"),
            SndAttack2 = parts.Sound("swing-light"),
            SndAttack3 = parts.Sound("swing-heavy"),
            SndSkill1 = parts.Sound("dash"),
            SndSkill2 = parts.Sound("spin-attack"),
            SndSkill3 = parts.Sound("wind"),
            SndSkill4 = parts.Sound("axe-swing"),
            SndSkill5 = parts.Sound("holy"),
            SndSlam = parts.Sound("ground-slam"),
        };
    }
}
