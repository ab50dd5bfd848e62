/*
 * Checks that the bars over heroes who stand close together are raised in steps of 0.56, and drop
 * back to the base height once the heroes part.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Overhead;
using Ashgate.Game.Heroes;
using Ashgate.Game.Tests.Heroes;

namespace Ashgate.Game.Tests.Battle;

public sealed class OverheadStackTests : HeroTest
{
    [Fact]
    public void Names_over_heroes_who_stand_together_stack_with_the_players_own_below_and_part_when_they_part()
    {
        OpenMatch(botTeams: [Teams.Red, Teams.Blue, Teams.Red]);
        Place(Me, 5);
        Place(Foe, 5.4f);
        Place(Bot(1), 4.7f);
        Place(Bot(2), 12);
        Game.Step(2);

        // Sorted, because only the player's place at the bottom is fixed; the other two may take
        // steps 1 and 2 in either order.
        float[] rises = [.. new[] { Me, Foe, Bot(1) }.Select(Rise).Order()];
        Assert.Equal(0, Rise(Me), 0.001f);
        Assert.Equal([0, 1, 2], rises.Select(rise => MathF.Round(rise / 0.56f)));
        Assert.Equal(0, Rise(Bot(2)), 0.001f);

        Place(Foe, -3);
        Place(Bot(1), 20);
        Game.Step(2);
        Assert.All(Manager.allHero, hero => Assert.Equal(0, Rise(hero), 0.001f));
    }

    private static float Rise(Hero hero) => hero.HealthBarGo.LocalPosition.Y - OverheadStack.BaseHeight;
}
