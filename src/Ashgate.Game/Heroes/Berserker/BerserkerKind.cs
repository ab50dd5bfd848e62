using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Berserker;

/// <summary>Hero 4, the axe berserker.</summary>
public sealed class BerserkerKind : HeroKind
{
    public override int Number => 4;

    public override string[] Skins => ["heroes/berserker", "heroes/berserker-frostwolf"];

    public override AttackRanges Ranges => new(Normal: 3, Skill1: 5, Skill2: new(7, 11), Skill3: 8.5f, Skill4: 3, Skill5: 9.5f);

    protected override bool HasHighVoice => true;

    protected override HeroScript CreateScript(HeroParts parts) => new Heroes4
    {
        Attack1Effect = parts.Box(Blow("Attack1Effect", -0.3f, 3.2f, 3.2f, "berserker/chop")),
        Attack2Effect = parts.Box(Blow("Attack2Effect", -0.3f, 3.2f, 3.4f, "berserker/upswing")),
        Attack3Effect = parts.Box(Blow("Attack3Effect", -0.3f, 3.7f, 3.6f, "berserker/hew") with { Seconds = 0.6f }),
        AirStrikeEffect = parts.Box(Blow("AirStrikeEffect", -0.5f, 3.2f, 2.2f, "berserker/air-chop", bottom: -2.3f)),
        Skill1Effect = parts.Box(Blow("Skill1Effect", -0.5f, 5.3f, 3.5f, "berserker/rend") with { Seconds = 0.5f }),
        Skill2Effect = parts.Box(Blow("Skill2Effect", -1.6f, 4.4f, 4, "berserker/split") with { Seconds = 0.6f }),
        Skill3Effect = parts.Box(
            Blow("Skill3Effect", -0.3f, 8.6f, 3, "berserker/earthshatter") with { Seconds = 0.9f, Delay = 0.06f }),
        Skill4Effect = parts.Played(Blow("Skill4Effect", -3.3f, 3.3f, 3.6f, "berserker/cyclone") with { Seconds = 0.6f, Held = true }),

        // She is at the far end by the time it strikes, so the box lies behind her.
        Skill5Effect = parts.Played(
            Blow("Skill5Effect", -Heroes4.StrideDistance, 2.8f, 3, "berserker/rampage") with { Seconds = 0.6f }),
        SndAttack1 = parts.Sound("axe-swing"),
        SndAttack2 = parts.Sound("sword-swing"),
        SndAttack3 = parts.Sound("swing-heavy"),
        SndSkill1 = parts.Sound("scythe-swing"),
        SndSkill2 = parts.Sound("jump"),
        SndSkill3 = parts.Sound("earth"),
        SndSkill4 = parts.Sound("tornado"),
        SndSkill5 = parts.Sound("fire-cast"),
        SndSlam = parts.Sound("ground-slam"),
    };
}
