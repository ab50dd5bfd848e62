/*
 * Plays games one at a time until the budget of steps is used up, and keeps a Romp of each for the
 * totals at the end. A problem fails the run but does not stop it, so later seeds are still
 * played.
 */
using System.CommandLine;
using Ashgate.Playtest.Monkeys;

namespace Ashgate.Playtest.Verbs;

/// <summary>Lets the monkey play one new game after another. Each has the next seed, with which it can be played again alone.</summary>
public sealed class MonkeyVerb : Verb
{
    private const int StepsPerGame = 15_000;

    private readonly Option<long> steps = new("--steps")
    {
        Description = "How many of the game's steps, of which sixty make a second.",
        DefaultValueFactory = _ => Outing.All.Length * StepsPerGame,
    };

    public override Command Describe() => new("monkey", "Presses random keys and controls across menus, battles and matches.") { steps };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        List<Romp> romps = [];
        // Subtracts the steps really played, so short games make room for more. Counting at least
        // 1 ends the loop even if games take no steps, and the last game may overrun the budget.
        for (var left = arguments.GetValue(steps); left > 0; left -= Math.Max(romps[^1].Steps, 1))
        {
            // From seed 7 the games get 7, 8, 9 and on.
            using var game = run.Start(run.Options with { Seed = run.Options.Seed + romps.Count, LogToConsole = false });
            romps.Add(Romp.Play(game, StepsPerGame));
            Console.WriteLine($"seed {game.Options.Seed,6}  {romps[^1].Outing,-6} {romps[^1].Steps,6} steps {romps[^1].Actions,6} actions");
            // Tells one problem a game: a fault before being stuck, and that before the first
            // logged error.
            if ((romps[^1].Fault ?? romps[^1].Stuck ?? game.Errors.FirstOrDefault()) is { } problem)
                run.Fail(problem + "\n");
        }

        run.Report("games", romps.Count);
        run.Report("steps", romps.Sum(romp => romp.Steps));
        run.Report("actions", romps.Sum(romp => romp.Actions));
        run.Report("controls", romps.SelectMany(romp => romp.Clicked).Distinct().Count());
        run.Report("stuck", romps.Count(romp => romp.Stuck is not null));
    }
}
