/*
 * Starts one game on which CampaignPlayer fights through the stages up to the chosen difficulty,
 * and prints a row as soon as a stage is reported. The totals come afterwards, and the run fails
 * if the last stage was lost or if Easy took too many attempts.
 */
using System.CommandLine;
using Ashgate.Playtest.Campaign;

namespace Ashgate.Playtest.Verbs;

/// <summary>Plays the whole campaign on a new account and prints a row for each stage.</summary>
public sealed class CampaignVerb : Verb
{
    private const int MostAttemptsOnEasy = 120;

    /// <summary>
    /// Keeps the order of CampaignPlayer.Difficulties, so a name's index here is also the
    /// difficulty's number.
    /// </summary>
    private static readonly string[] Difficulties = [.. CampaignPlayer.Difficulties.Select(name => name.ToLowerInvariant())];

    private readonly Option<string> through =
        new Option<string>("--through") { Description = "The last difficulty.", DefaultValueFactory = _ => Difficulties[0] }
            .AcceptOnlyFromAmong(Difficulties);

    public override Command Describe() => new("campaign", "Plays the campaign from a new account, buying nothing.") { through };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        using var game = run.Start();
        var player = new CampaignPlayer(game);
        List<StageReport> reports = [];
        Console.WriteLine(StageReport.Heading);
        // The option accepts only names from the list, so IndexOf cannot give -1.
        foreach (var report in player.Play(Array.IndexOf(Difficulties, arguments.GetValue(through))))
        {
            Console.WriteLine(report);
            reports.Add(report);
        }

        Console.WriteLine($"Fighting earned {player.Earned.Gold} gold and {player.Earned.Gems} gems.");
        Console.WriteLine($"Gifts and quests gave {player.Given.Gold} gold and {player.Given.Gems} gems.");
        run.Report("cleared", reports.Count(report => report.Outcome.Won));
        run.Report("attempts", player.Attempts);
        // Looks at the last report alone, and needs at least one to be there.
        if (reports[^1] is { Outcome.Won: false } lost)
            run.Fail($"Stage {lost.Stage} was lost {lost.Attempts} times.");
        // Adds up the attempts on difficulty 0: 120 in all still pass, 121 fail.
        if (reports.Where(report => report.Difficulty == 0).Sum(report => report.Attempts) > MostAttemptsOnEasy)
            run.Fail($"Easy took more than {MostAttemptsOnEasy} attempts.");
    }
}
