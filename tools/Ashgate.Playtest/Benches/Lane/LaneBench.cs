using System.Diagnostics;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>The cost of a step in the busiest stretch of a Moba match, without a window or the autoplayer's thinking.</summary>
public sealed class LaneBench : IBench
{
    private const double Percentile = 0.99;

    public string Name => "lane";

    public void Measure(PlaytestRun run)
    {
        // The search is also the warm-up.
        var busiest = BusiestStretch.Find(run);
        using var game = run.Start();
        game.OpenLane();
        var player = new Autoplayer(game);
        var costs = new List<(double Milliseconds, long Bytes)>((int)LaneMatch.LongestSeconds * World.StepsPerSecond);
        GC.Collect();
        var collections = GC.CollectionCount(GC.MaxGeneration);
        while (GameManager.Instance.TeamWin == 0 && player.Act())
        {
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            costs.Add((Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated));
        }

        run.Report("full_collections", GC.CollectionCount(GC.MaxGeneration) - collections);
        if (costs.Count != busiest.MatchSteps)
            throw new PlaytestException("The match did not repeat, so its busiest stretch is unknown.");

        var stretch = costs.GetRange(busiest.FirstStep, BusiestStretch.Steps);
        var times = stretch.Select(cost => cost.Milliseconds).Order().ToList();
        run.Report("realtime_x", World.StepSeconds * 1000 / times.Average());
        run.Report("step_p99_ms", times[(int)(times.Count * Percentile)]);
        run.Report("alloc_per_step", stretch.Average(cost => cost.Bytes));
    }
}
