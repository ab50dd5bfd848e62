/*
 * Checks in a duel that eight blows struck at the edge of the field leave the hero within 3 units
 * of it and never beyond.
 */
namespace Ashgate.Game.Tests.Heroes;

public sealed class HeroReachTests : DuelTest
{
    [Fact]
    public void Blows_at_the_end_of_the_field_never_carry_the_hero_past_where_it_may_walk()
    {
        OpenMatch();
        Game.Press(Key.D);
        var edge = PlaceBeforeEdge(0);
        Game.Wait(2);
        for (var blow = 0; blow < 8; blow++)
        {
            Game.Press(Key.J);
            Game.Wait(0.5f);
        }

        Assert.InRange(XOf(Me), edge - 3, edge + 0.001f);
    }
}
