using Ashgate.Game.Data.Skills;
using Ashgate.Game.Heroes;

namespace Ashgate.Game.Tests.Heroes;

/// <summary>What sets the lancer and the warlock apart from other heroes.</summary>
public sealed class PolearmTests : HeroTest
{
    private const int Lancer = 8;
    private const int Warlock = 9;
    private const int Plenty = 100_000;
    private const int Value = 200;
    private const float Middle = 9;

    private static int Harm => Plenty - Foe.HP;

    [Theory]
    [InlineData(Lancer)]
    [InlineData(Warlock)]
    public void TheFlourishOfTheComboHurtsNobody(int hero)
    {
        Open(hero, thirdSkill: 3, foeAt: 2);
        Me.dmgAtt = 100;

        Game.Hold(Key.J);
        Game.Until(() => Me.State == Hero.eState.attack3);
        Game.Hold(Key.J, held: false);
        Game.Wait(1);

        Assert.Equal(100 + 100 + 150, Harm);
    }

    [Theory]
    [InlineData(Lancer, 3, 1.5f, 1)]
    [InlineData(Lancer, 4, -5, 1)]
    [InlineData(Lancer, 5, 1.5f, 1)]
    [InlineData(Lancer, 5, -8, 1)]
    [InlineData(Warlock, 3, 1.5f, 2)]
    [InlineData(Warlock, 3, -11, 2)]
    public void AThirdSkillStrikesWhatLiesInItsWayOnEitherSide(int hero, int skill, float foeAt, int hits)
    {
        Open(hero, skill, foeAt);

        Cast();

        Assert.Equal(hits * Value, Harm);
    }

    [Fact]
    public void TheWarlocksNextGlideSparesWhatLiesBehindHer()
    {
        Open(Warlock, thirdSkill: 3, foeAt: 2);
        Cast();
        Place(Me, 5);
        Place(Foe, -1);
        Foe.HP = Plenty;

        Me.skill_3();
        Game.Wait(2);

        Assert.Equal(0, Harm);
        Assert.True(XOf(Me) > Middle);
    }

    [Fact]
    public void TheLancersFlashEndsInsideTheField()
    {
        Open(Lancer, thirdSkill: 5, foeAt: 2);
        Place(Me, Plenty);
        Me.LockPosHitDoor();
        var edge = XOf(Me);
        Place(Me, edge - 2);

        Cast();

        Assert.Equal(edge, XOf(Me));
    }

    [Theory]
    [InlineData(80, 150, 120)]
    [InlineData(7, 30, 2)]
    public void TheWarlocksGardenDrawsOnHerPresentDefence(int defence, int percent, int harm)
    {
        Open(Warlock, thirdSkill: 4, foeAt: 5);
        (Me.defend, Me.dmgSkill3) = (defence, percent);

        Cast();

        Assert.Equal(harm, Harm);
    }

    [Theory]
    [InlineData(25, 1500)]
    [InlineData(250, 2000)]
    public void TheWarlocksPactHealsUpToFullHealth(int percent, int health)
    {
        Open(Warlock, thirdSkill: 5, foeAt: 5);
        (Me.HpBefore, Me.HP, Me.dmgSkill3) = (2000, 1000, percent);

        Cast();

        Assert.Equal(health, Me.HP);
    }

    /// <summary>Leaves the hero facing a foe without armour, which stands so far to its right.</summary>
    private void Open(int hero, int thirdSkill, float foeAt)
    {
        OpenMatch(profile: Knowing(SkillCodes.Skill(hero, thirdSkill)) with { Hero = hero });
        Game.Press(foeAt < 0 ? Key.A : Key.D);
        Game.Wait(0.2f);
        Place(Me, Middle);
        Place(Foe, Middle + foeAt);
        (Foe.HP, Foe.defend, Me.dmgSkill3) = (Plenty, 0, Value);
    }

    private void Cast()
    {
        Game.Press(Key.O);
        Game.Wait(2);
    }
}
