using Ashgate.Playtest.Matches;

namespace Ashgate.LongTests.Multiplayer;

/// <summary>Whole matches between separate processes. Those of several humans run in real time, so all run side by side.</summary>
public sealed class ProcessMatchTests
{
    [Fact]
    public async Task EveryClientShowsTheSameResultAndTheLeaderboardHoldsIt()
    {
        MatchPlan[] plans =
        [
            new(RoomMode.TeamPvP, Humans: 2) { KillMaster = true },
            new(RoomMode.PvP, Humans: 2) { DelayMs = 100, LossPercent = 5 },
            new(RoomMode.Moba, Humans: 1),
        ];
        var reports = await Task.WhenAll(plans.Select(plan => Task.Run(() => MatchHost.PlayAsync(plan))));

        Assert.All(reports, report => Assert.Empty(report.Disagreements().Concat(report.Failures)));
        Assert.Equal(("0-3", true), (reports[0].Outcomes[0].Tally, reports[0].Outcomes[0].ShowsVictory));
        Assert.True(reports[1].Dropped > 0);
    }
}
