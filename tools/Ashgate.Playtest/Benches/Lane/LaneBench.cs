using System.Diagnostics;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>
/// The cost of a step in the busiest stretch of a Moba match, without a window or the autoplayer's thinking, and the slowest step
/// of the whole match, which a player feels as a hitch once it takes longer than a frame.
/// </summary>
/// <remarks>The allocation is the whole process's while the world steps, background threads included.</remarks>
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
            var (allocated, started) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
            game.Step();
            costs.Add((Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - allocated));
        }

        run.Report("full_collections", GC.CollectionCount(GC.MaxGeneration) - collections);
        if (costs.Count != busiest.MatchSteps)
            throw new PlaytestException("The match did not repeat, so its busiest stretch is unknown.");

        var stretch = costs.GetRange(busiest.FirstStep, BusiestStretch.Steps);
        var times = stretch.Select(cost => cost.Milliseconds).Order().ToList();
        run.Report("realtime_x", World.StepSeconds * 1000 / times.Average());
        run.Report("step_p99_ms", times[(int)(times.Count * Percentile)]);
        run.Report("alloc_per_step", stretch.Average(cost => cost.Bytes));
        run.Report("step_max_ms", costs.Max(cost => cost.Milliseconds));
    }
}
