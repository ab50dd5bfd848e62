/*
 * Splits the kills among several CrashSeries, which run side by side in their own subfolders of
 * one temporary folder. Run waits for them, deletes the folder, and lets Sum add their findings up
 * into one report. Losses that a series has found fail the run.
 */
using System.CommandLine;
using Ashgate.Playtest.Crashes;

namespace Ashgate.Playtest.Verbs;

/// <summary>Kills real game processes at random moments, and counts the restarts that find something missing or doubled.</summary>
public sealed class CrashVerb : Verb
{
    private readonly Option<int> rounds = new("--rounds") { Description = "How many kills.", DefaultValueFactory = _ => 20 };
    private readonly Option<int> players = new("--players")
    {
        Description = "How many data folders share the rounds, side by side.",
        DefaultValueFactory = _ => 3,
    };

    public override Command Describe() =>
        new("crash", "Kills the game while it starts, signs in, loads, buys, crafts, claims and fights; checks each restart and the server.") { rounds, players };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // Zero or fewer players become one, which also keeps the division below from dividing by
        // zero.
        var (total, count) = (arguments.GetValue(rounds), Math.Max(arguments.GetValue(players), 1));
        var seeds = new Random(run.Options.Seed);
        var folder = Directory.CreateTempSubdirectory("ashgate-crash-");
        // ToList draws the seeds once and in order, so the same run seed gives the series the same
        // seeds again.
        var all = Enumerable.Range(0, count).Select(index => new CrashSeries(Path.Combine(folder.FullName, $"{index}"), seeds.Next())).ToList();
        try
        {
            // Shares the rounds out without losing any to rounding: 20 rounds for 3 players give
            // 20/3, 21/3 and 22/3, which is 6, 7 and 7. LongRunning asks for separate threads, as
            // a series blocks its thread until it is done.
            var running = all.Select((series, index) =>
                Task.Factory.StartNew(() => series.Run((total + index) / count), TaskCreationOptions.LongRunning));
            // Waits for the other series even when one fails, so none still uses the folder when
            // it is deleted.
            Task.WhenAll(running).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
            Sum(run, all);
        }
    }

    private static void Sum(PlaytestRun run, List<CrashSeries> all)
    {
        // Prints how many kills hit an errand, in the order of the errands.
        foreach (var (errand, kills) in all.SelectMany(series => series.Interrupted).CountBy(errand => errand).OrderBy(row => row.Key))
            Console.WriteLine($"{kills,4} {errand}");
        all.ForEach(series => series.Losses.ForEach(run.Fail));
        run.Report("rounds", all.Sum(series => series.Interrupted.Count));
        run.Report("before_the_write", all.Sum(series => series.RolledBack));
        run.Report("longest_unstocked", all.Max(series => series.LongestUnstocked));
        run.Report("skipped_deals", all.Sum(series => series.Skipped));
        run.Report("lost", all.Sum(series => series.Losses.Count));
    }
}
