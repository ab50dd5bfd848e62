/*
 * Tries each campaign stage with the playable heroes in roster order until one wins, each fight in
 * a game of its own. The figures reported at the end cover one winning round per stage, so lost
 * attempts show only on the console.
 */
using Ashgate.Game.Data.Fighters;
using Ashgate.Game.Data.Stages;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Balance;

/// <summary>Every stage can be won by a player who is fit for it. A stage that one hero loses goes to the next.</summary>
public sealed class StagesCheck : IBalanceCheck
{
    public string Name => "stages";

    public void Measure(PlaytestRun run)
    {
        List<StageOutcome> wins = [];
        foreach (var stage in LevelData.Campaign)
        {
            // This stays lazy: a fight is played when FirstOrDefault asks for it, so heroes after
            // the first winner are skipped. Turning it into a list would play them all.
            var attempts = Enumerable.Range(1, HeroRoster.Playable).Select(hero => Fight(run, stage, hero));
            if (attempts.FirstOrDefault(outcome => outcome.Won) is { Won: true } win)
                wins.Add(win);
            else
                run.Fail($"No hero wins stage {stage}.");
        }

        run.Report("stages_won", wins.Count);
        // Min, Max and Average throw on an empty sequence of numbers, so a lone zero stands in
        // when nothing was won.
        run.Report("shortest_s", wins.Select(win => win.Seconds).DefaultIfEmpty().Min());
        run.Report("longest_s", wins.Select(win => win.Seconds).DefaultIfEmpty().Max());
        run.Report("mean_health", wins.Select(win => win.Health).DefaultIfEmpty().Average());
    }

    private static StageOutcome Fight(PlaytestRun run, string stage, int hero)
    {
        using var game = run.Start();
        var outcome = StageOutcome.OfFitPlayer(game, stage, hero);
        Console.WriteLine($"{stage,-5} hero {hero}  {outcome}");
        return outcome;
    }
}
