/*
 * Plays whole Moba matches from fixed seeds, with the lane opened and finished in the same role,
 * and checks how they end. The loser is derived from TeamWin, so either team may win a case.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Game.Tests.Battle;

/// <summary>Whole Moba matches, with heroes that change with the seed.</summary>
public sealed class MobaMatchTests
{
    [Theory]
    [InlineData(1, LaneRole.Watch)]
    [InlineData(2, LaneRole.Watch)]
    [InlineData(3, LaneRole.Idle)]
    [InlineData(4, LaneRole.Play)]
    public void AMatchEndsWithTheLosersTowersFallenWhetherOrNotThePlayerFights(int seed, LaneRole role)
    {
        using var game = new TestGame(new DriverOptions { Seed = seed });
        game.OpenLane(role);

        game.FinishLane(role);

        var loser = Teams.Against(GameManager.Instance.TeamWin);
        // Fallen towers may remain in the world; only a losing tower that is not dead fails the
        // check.
        Assert.DoesNotContain(game.World.FindAll<Tower>(), tower => tower.Team == loser && !tower.isDead);
        game.Until(() => game.Shows("match-result"), seconds: 5);
    }
}
