/*
 * Builds the gunner's script, heroes3, out of named parts, and gives its two jets a voice of their
 * own. Jet puts an AudioSource and a Roar on the effect's node, so showing the node is enough to
 * sound it; that is why the script's Skill1 and Skill5 entries play nothing and no SndSkill1 or
 * SndSkill5 is set here.
 */
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Sound;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Game.Heroes.Scripts;

namespace Ashgate.Game.Heroes.Gunner;

/// <summary>Hero 3, the gunner.</summary>
public sealed class GunnerKind : HeroKind
{
    public override int Number => 3;

    public override string[] Skins => ["heroes/gunner", "heroes/gunner-admiral"];

    protected override HeroScript CreateScript(HeroParts parts)
    {
        parts.Pivot();
        // The row gives both the dash and, by its Height, hopHeight.
        var chaseBack = parts.Move("chaseBack");
        return new heroes3
        {
            ChaseBack = chaseBack,
            hopHeight = chaseBack.Height,
            AirAim = parts.Move("airAim"),
            NormalBullet = parts.Skill("CannonBall"),
            Normal3Bullet = parts.Skill("HeavySlug"),
            AirShot = parts.Skill("DivingBall"),

            // A jet is held for a while, and ends by itself when its clip is cut short.
            Skill1Effect = Jet(parts.Box("Skill1Effect"), "fire-breath"),
            Skill2Effect = parts.Skill("BigBertha"),
            Skill3Effect = parts.Visual("Skill3Effect", "gunner/tonic"),
            Skill4Effect = parts.Visual("Skill4Effect", "gunner/plating"),
            Skill5Effect = Jet(parts.Box("Skill5Effect"), "beam"),
            SndAttack1 = parts.Sound("gun-shot"),
            SndAttack3 = parts.Sound("cannon-shot"),
            SndSkill2 = parts.Sound("cannon-shot"),
            SndSkill3 = parts.Sound("heal"),
            SndSkill4 = parts.Sound("shield"),
        };
    }

    private static Node Jet(Node jet, string roar)
    {
        // The inner Add runs first, so the source is on the node and known to the Roar before the
        // Roar itself is added and can be enabled.
        jet.Add(new Roar { Source = jet.Add(new AudioSource { Clip = AudioClip.Load(roar) }) });
        return jet;
    }

    /// <summary>Sounds whenever its jet is shown.</summary>
    private sealed class Roar : Component
    {
        public required AudioSource Source { get; init; }

        protected override void OnEnabled() => Source.PlayEffect();
    }
}
