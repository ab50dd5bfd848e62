using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Paladin;

/// <summary>Hero 6, the hammer paladin.</summary>
public sealed class PaladinKind : HeroKind
{
    private static readonly Impact Thud = Impact.Spark with { Sound = "hit-blunt" };

    public override int Number => 6;

    public override string[] Skins => ["heroes/paladin", "heroes/paladin-eclipse"];

    public override AttackRanges Ranges =>
        new(Normal: 2.8f, Skill1: 3.6f, Skill2: new(8.5f, 13.5f), Skill3: 4.6f, Skill4: new(4, 20), Skill5: 6);

    protected override float Speed => 5.6f;

    protected override HeroScript CreateScript(HeroParts parts) => new Heroes6
    {
        Attack1Effect = parts.Box(Bash("Attack1Effect", -0.3f, 3.1f, 3, "paladin/blow")),
        Attack2Effect = parts.Box(Bash("Attack2Effect", -0.3f, 3.4f, 2.4f, "paladin/ram")),
        Attack3Effect = parts.Box(Bash("Attack3Effect", -0.3f, 3.6f, 3.4f, "paladin/crush") with { Seconds = 0.6f }),
        AirStrikeEffect = parts.Box(Bash("AirStrikeEffect", -0.5f, 3.1f, 2.2f, "paladin/air-blow", bottom: -2.3f)),
        Skill1Effect = parts.Box(Bash("Skill1Effect", -0.3f, 3.7f, 3.6f, "paladin/smite-rise")),
        Skill1_2Effect = parts.Box(Bash("Skill1_2Effect", -0.3f, 4.8f, 3.6f, "paladin/smite") with { Seconds = 0.6f }),

        // Armed as he takes off, it strikes as he lands. His death clip hides it.
        Skill2Effect = parts.Box(Bash("Skill2Effect", -2.8f, 4.8f, 3.4f, "paladin/ascent") with
        {
            Delay = Heroes6.FlightSeconds,
            Seconds = Heroes6.FlightSeconds + 0.4f,
        }),
        Skill3Effect = parts.Box(Bash("Skill3Effect", -4.7f, 4.7f, 3, "paladin/consecration") with { Seconds = 1.1f }),
        Skill4Effect = parts.Visual("Skill4Effect", "paladin/wings"),
        SndAttack1 = parts.Sound("hammer-swing"),
        SndAttack2 = parts.Sound("staff-swing"),
        SndAttack3 = parts.Sound("swing-heavy"),
        SndSkill1 = parts.Sound("holy"),
        SndSkill2 = parts.Sound("wind"),
        SndSkill3 = parts.Sound("fire-breath"),
        SndSkill4 = parts.Sound("buff"),
        SndSkill5 = parts.Sound("shield"),
        SndSlam = parts.Sound("ground-slam"),
    };

    private static HitBox Bash(string name, float back, float front, float top, string effect, float bottom = 0) =>
        Blow(name, back, front, top, effect, bottom) with { Impact = Thud };
}
