using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Knight;

/// <summary>Hero 1, the sword knight.</summary>
public sealed class KnightKind : HeroKind
{
    private static readonly Template Wave = SkillTemplate.Of("CrescentWave", "knight/wave", size: new(1.4f, 3.2f), () =>
        new ShootFrontSkill { Speed = 17, expireTime = 0.95f, explotionObj = new Impact("knight/wave-hit", "hit-magic") });

    public override int Number => 1;

    public override string[] Skins => ["heroes/knight", "heroes/knight-ember"];

    public override AttackRanges Ranges => new(Normal: 2.8f, Skill1: new(4, 12), Skill2: 3.4f, Skill3: 12, Skill4: 4, Skill5: 4);

    public override Template[] Skills => [Wave];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot(1.8f, 1.6f);
        return new Heroes1
        {
            BoxAttack1 = parts.Box(Blow("BoxAttack1", -0.3f, 3, 2.8f, "knight/cut")),
            BoxAttack2 = parts.Box(Blow("BoxAttack2", -0.3f, 3, 3.2f, "knight/upcut")),
            BoxAttack3 = parts.Box(Blow("BoxAttack3", -0.3f, 3.6f, 3.2f, "knight/smash") with { Seconds = 0.6f }),
            BoxAirStrike = parts.Box(Blow("BoxAirStrike", -0.5f, 3.2f, 2.2f, "knight/air-cut", bottom: -2.3f)),
            BoxSkill1 = parts.Box(Blow("BoxSkill1", -0.5f, 2.8f, 2.6f, "knight/charge") with { Seconds = 0.6f, Held = true }),
            BoxSkill2 = parts.Box(Blow("BoxSkill2", -3.6f, 3.6f, 3, "knight/whirlwind") with { Seconds = 0.65f, Held = true }),
            BoxSkill4 = parts.Box(Blow("BoxSkill4", -0.3f, 4.2f, 3.2f)),
            BoxSkill4_3 = parts.Box(Blow("BoxSkill4_3", -0.3f, 5, 3.6f, "knight/cleave-last") with { Seconds = 0.65f }),
            BoxSkill5 = parts.Box(Blow("BoxSkill5", -0.3f, 4, 4, "knight/judgment-rise") with { Seconds = 1 }),
            BoxSkill5_2 = parts.Box(Blow("BoxSkill5_2", -0.3f, 6.3f, 4.5f, "knight/judgment-fall") with { Seconds = 0.75f }),
            Skill3Prefab = Wave,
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
