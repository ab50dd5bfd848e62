/*
 * Checks the combos and skills of three melee heroes by the harm done to one foe and the place
 * where the hero ends up. Open starts the duel with a hero, a skill and the foe's place; a test
 * then adjusts numbers, strikes with StrikeCombo or Cast, and reads Harm and XOf. Numbers set by
 * hand must follow Open, since Me belongs to the battle that it opens.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Heroes.Paladin;

namespace Ashgate.Game.Tests.Heroes;

/// <summary>What sets the berserker, the assassin and the paladin apart from other heroes.</summary>
public sealed class MeleeTests : DuelTest
{
    private const int Berserker = 4;
    private const int Assassin = 5;
    private const int Paladin = 6;

    private static Node Wings => Me.Node.Require<Heroes6>().Skill4Effect;

    /// <summary>
    /// With an attack of 10, each term is one blow of the combo, and the last is worth half as much
    /// again. A blow that landed twice or missed would change the sum.
    /// </summary>
    [Theory]
    [InlineData(Berserker, 10 + 10 + 10 + 15)]
    [InlineData(Assassin, 10 + 12 + 10 + 15)]
    [InlineData(Paladin, 10 + 10 + 10 + 15)]
    public void EachBlowOfTheComboLandsOnce(int hero, int harm)
    {
        Open(hero, skill: 3, foeAt: 2.5f);
        Me.dmgAtt = 10;

        StrikeCombo();

        Assert.Equal(harm, Harm);
    }

    /// <summary>
    /// Hits are multiples of Value, so 2.5 means harm of two and a half times Value. The last
    /// number is the shift from Middle, negative when the hero ends up on the left.
    /// </summary>
    [Theory]
    [InlineData(Berserker, 2, 2, 0, 7)]
    [InlineData(Berserker, 2, -9, 1, -7)]
    [InlineData(Berserker, 3, 8, 1, 0)]
    [InlineData(Berserker, 4, 2.8f, 1, -10)]
    [InlineData(Berserker, 5, -1.5f, 1, -9)]
    [InlineData(Assassin, 1, 3, 2, 0)]
    [InlineData(Assassin, 2, 3, 3, 0)]
    [InlineData(Assassin, 2, -10, 1, 0)]
    [InlineData(Assassin, 3, 0.3f, 3, 0)]
    [InlineData(Assassin, 4, -7.5f, 2, 0)]
    [InlineData(Assassin, 5, 1.5f, 1, 0)]
    [InlineData(Assassin, 5, -8, 1, 0)]
    [InlineData(Paladin, 1, 3, 2.5f, 0)]
    [InlineData(Paladin, 2, 2, 0, 9)]
    [InlineData(Paladin, 2, 11, 1, 9)]
    public void ASkillHitsSoOftenAndMovesTheHeroSoFar(int hero, int skill, float foeAt, float hits, float moved)
    {
        Open(hero, skill, foeAt);

        Cast(skill);

        Assert.Equal(hits * Value, Harm);
        Assert.Equal(Middle + moved, XOf(Me), tolerance: 0.4f);
    }

    [Theory]
    [InlineData(Berserker, 1, 0)]
    [InlineData(Berserker, -1, 0)]
    [InlineData(Assassin, 1, 2)]
    [InlineData(Assassin, -1, 2)]
    public void AShiftStopsAtTheEdgeAndABlinkReturnsToItsStart(int hero, int facing, float endsBeforeEdge)
    {
        Open(hero, skill: 5, foeAt: facing);
        var edge = PlaceBeforeEdge(2);

        Game.Press(Key.O);
        // The edge must be reached exactly before the final place is read; the assassin touches it
        // too and then returns 2 units.
        Game.Until(() => XOf(Me) == edge, seconds: 1);
        Game.Wait(1);

        Assert.Equal(edge - facing * endsBeforeEdge, XOf(Me), tolerance: 0.001f);
    }

    [Fact]
    public void AShiftPastTheWaveBoxStartsTheWave()
    {
        OpenCampaign(Knowing(SkillCodes.Skill(Berserker, 5)) with { Hero = Berserker });
        // The skill carries the berserker about 9 units, so from 1.2 before the box he passes
        // right over it in one move.
        Place(Me, Manager.boxGameStart.Position.X - 1.2f);

        Cast();

        Assert.Equal(1, GameManager.numGame);
    }

    /// <summary>
    /// A tenth of 1234 is 123 in whole numbers: 500 becomes 623, while 1200 would become 1323 and
    /// is held to 1234.
    /// </summary>
    [Theory]
    [InlineData(500, 623)]
    [InlineData(1200, 1234)]
    public void ThePaladinsSmiteHealsATenth(int before, int after)
    {
        Open(Paladin, skill: 1, foeAt: 8);
        (Me.HpBefore, Me.HP) = (1234, before);

        Cast(1);

        Assert.Equal(after, Me.HP);
    }

    [Fact]
    public void ThePaladinsWingsShowForAsLongAsHeIsFaster()
    {
        Open(Paladin, skill: 4, foeAt: 8);
        Me.dmgSkill3 = 6;

        Cast();
        Game.Wait(4);
        Assert.Equal((true, Me.speed / 2), (Wings.ActiveSelf, Me.speedBuffSkill));

        Game.Wait(0.5f);
        Assert.Equal((false, 0), (Wings.ActiveSelf, Me.speedBuffSkill));
    }

    [Fact]
    public void APaladinKilledInFlightLosesHisWingsAndStrikesNobody()
    {
        Open(Paladin, skill: 4, foeAt: 8);
        Cast();
        Me.skill_2();
        Game.Wait(1);

        Kill(Me);
        // Time goes on after the death so that a blow still pending would show up as harm.
        Game.Wait(0.8f);

        Assert.Equal((0, false, true), (Harm, Wings.ActiveSelf, Me.isDie));
    }
}
