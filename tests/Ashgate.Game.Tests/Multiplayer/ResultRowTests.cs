/*
 * Checks the text and colour of the result rows for a duel and for a ranked match. One seat is
 * filled, changed and passed to SetUser again, and TextOf joins a row's labels in tree order, so
 * moving a label changes the expected text.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Battle;
using Ashgate.Game.Multiplayer;

namespace Ashgate.Game.Tests.Multiplayer;

public sealed class ResultRowTests
{
    private static readonly Color Blue = Color.Rgb(0x1c8cee), Red = Color.Rgb(0xee1c33);

    [Fact]
    public void ARowPutsEachFigureUnderItsCaptionInTheColourOfItsTeam()
    {
        using var game = new TestGame();
        var (duel, ranked) = (new ScorePvP(), new ScoreMoBa());
        var seat = new TeamInfo { Name = "Tester", Team = Teams.Blue, HeroesSel = 12, comboCount = 7, totalHit = 40 };
        duel.SetUser(seat);
        Assert.Equal(("Tester Best combo 7 Hits 40", Blue), (TextOf(duel), duel.bg.Color));

        (seat.Team, seat.score, seat.killTower, seat.killHeroes, seat.killEnemy) = (Teams.Red, 300, 1, 2, 9);
        ranked.SetUser(seat, 4);
        Assert.Equal(("4 Tester Towers 1 Heroes 2 Minions 9 Score 300", Red), (TextOf(ranked), ranked.bg.Color));

        // A team of 0 is painted red as well, on a row that was blue before, so SetUser must set
        // the colour each time.
        seat.Team = 0;
        duel.SetUser(seat);
        Assert.Equal(Red, duel.bg.Color);
    }

    private static string TextOf(Widget row) =>
        string.Join(" ", row.Tree(includeInactive: true).OfType<Label>().Select(label => label.Text));
}
