/*
 * Plays four stages with each playable hero, once for each of three third skills, and compares the
 * heroes by their average winning time. SlowestOverMedian gives one ratio per stage, and Measure
 * judges the worst of them. A hero who wins a stage with none of the skills is failed there and
 * left out of its times.
 */
using Ashgate.Game.Data.Fighters;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Balance;

/// <summary>Every hero wins the same boss stages at the same level, and none takes more than twice the median time.</summary>
public sealed class HeroesCheck : IBalanceCheck
{
    private const double MostTimesMedian = 2;

    private static readonly string[] Stages = ["1-10", "1-20", "2-10", "2-20"];
    private static readonly int[] ThirdSkills = [3, 4, 5];

    public string Name => "heroes";

    public void Measure(PlaytestRun run)
    {
        var slowest = Stages.Max(stage => SlowestOverMedian(run, stage));
        run.Report("slowest_over_median", slowest);
        if (slowest > MostTimesMedian)
            run.Fail("A hero takes more than twice the median time.");
    }

    private static double SlowestOverMedian(PlaytestRun run, string stage)
    {
        List<double> times = [];
        for (var hero = 1; hero <= HeroRoster.Playable; hero++)
        {
            List<StageOutcome> outcomes = [.. ThirdSkills.Select(skill => Fight(run, stage, hero, skill))];
            Console.WriteLine($"{stage,-5} hero {hero}  {string.Join("  |  ", outcomes)}");
            // Lost rounds do not count towards the time: wins of 40 and 50 s beside a loss give
            // 45.
            if (outcomes.Exists(outcome => outcome.Won))
                times.Add(outcomes.Where(outcome => outcome.Won).Average(outcome => outcome.Seconds));
            else
                run.Fail($"Hero {hero} loses stage {stage} with every third skill.");
        }

        times.Sort();
        // An even count takes the upper of the two middle times: 30, 40, 50 and 90 give 90 / 50 =
        // 1.8. With no winner, infinity exceeds Measure's limit.
        return times is [] ? double.PositiveInfinity : times[^1] / times[times.Count / 2];
    }

    private static StageOutcome Fight(PlaytestRun run, string stage, int hero, int thirdSkill)
    {
        using var game = run.Start();
        return StageOutcome.OfFitPlayer(game, stage, hero, thirdSkill: thirdSkill);
    }
}
