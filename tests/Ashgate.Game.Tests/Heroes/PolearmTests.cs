/*
 * Checks the skills of two polearm heroes through the harm to one foe, the hero's place and her
 * health. Each test calls Open first, then sets numbers or places on the opened battle, and casts.
 */
namespace Ashgate.Game.Tests.Heroes;

/// <summary>What sets the lancer and the warlock apart from other heroes.</summary>
public sealed class PolearmTests : DuelTest
{
    private const int Lancer = 8;
    private const int Warlock = 9;

    [Theory]
    [InlineData(Lancer)]
    [InlineData(Warlock)]
    public void TheFlourishOfTheComboHurtsNobody(int hero)
    {
        Open(hero, skill: 3, foeAt: 2);
        Me.dmgAtt = 100;

        StrikeCombo();

        // The two plain blows and the stronger last one make 350; the flourish must add nothing.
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
        Open(Warlock, skill: 3, foeAt: 2);
        Cast();
        Place(Me, 5);
        Place(Foe, -1);
        // The foe's health is restored after the first glide, so that Harm speaks for the second
        // alone.
        Foe.HP = Plenty;

        Me.skill_3();
        Game.Wait(2);

        Assert.Equal(0, Harm);
        Assert.True(XOf(Me) > Middle);
    }

    [Fact]
    public void TheLancersFlashEndsInsideTheField()
    {
        Open(Lancer, skill: 5, foeAt: 2);
        var edge = PlaceBeforeEdge(2);

        Cast();

        Assert.Equal(edge, XOf(Me));
    }

    /// <summary>
    /// The harm is a percentage of the defence at the time of the cast, with the fraction dropped:
    /// 150 percent of 80 is 120, and 30 percent of 7 is 2.1, which gives 2.
    /// </summary>
    [Theory]
    [InlineData(80, 150, 120)]
    [InlineData(7, 30, 2)]
    public void TheWarlocksGardenDrawsOnHerPresentDefence(int defence, int percent, int harm)
    {
        Open(Warlock, skill: 4, foeAt: 5);
        (Me.defend, Me.dmgSkill3) = (defence, percent);

        Cast();

        Assert.Equal(harm, Harm);
    }

    /// <summary>
    /// The percentage is of full health: 25 percent of 2000 lifts 1000 to 1500, while 250 percent
    /// would add 5000 and stops at 2000.
    /// </summary>
    [Theory]
    [InlineData(25, 1500)]
    [InlineData(250, 2000)]
    public void TheWarlocksPactHealsUpToFullHealth(int percent, int health)
    {
        Open(Warlock, skill: 5, foeAt: 5);
        (Me.HpBefore, Me.HP, Me.dmgSkill3) = (2000, 1000, percent);

        Cast();

        Assert.Equal(health, Me.HP);
    }
}
