using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Heroes;

/// <summary>One hero against a still foe without armour, for counting what its moves do.</summary>
public abstract class DuelTest : HeroTest
{
    protected const int Plenty = 100_000;
    protected const int Value = 200;
    protected const float Middle = 9;

    protected static int Harm => Plenty - Foe.HP;

    /// <summary>Puts the hero so far inside the bound that it faces, and gives that bound.</summary>
    protected static float PlaceBeforeEdge(float distance)
    {
        Place(Me, Me.Facing * Plenty);
        Me.LockPosHitDoor();
        var edge = XOf(Me);
        Place(Me, edge - Me.Facing * distance);
        return edge;
    }

    /// <summary>Leaves the hero facing the foe, which stands so far to its right. Every skill is worth <see cref="Value"/>.</summary>
    protected void Open(int hero, int skill, float foeAt)
    {
        OpenMatch(profile: Knowing(SkillCodes.Skill(hero, skill)) with { Hero = hero });
        Game.Press(foeAt < 0 ? Key.A : Key.D);
        Game.Wait(0.2f);
        Place(Me, Middle);
        Place(Foe, Middle + foeAt);
        (Foe.HP, Foe.defend) = (Plenty, 0);
        Me.dmgSkill1 = Me.dmgSkill2 = Me.dmgSkill3 = Value;
    }

    protected void Cast(int skill = 3)
    {
        Game.Press(skill switch { 1 => Key.U, 2 => Key.I, _ => Key.O });
        Game.Wait(2);
    }

    protected void StrikeCombo()
    {
        Game.Hold(Key.J);
        Game.Until(() => Me.State == Hero.eState.attack3);
        Game.Hold(Key.J, held: false);
        Game.Wait(1);
    }
}
