/*
 * Runs the chosen balance checks one after another and hands them the same run to start games and
 * report on; without --only it runs them all.
 */
using System.CommandLine;
using Ashgate.Playtest.Balance;

namespace Ashgate.Playtest.Verbs;

/// <summary>Measures that the game is neither too hard nor trivial.</summary>
public sealed class BalanceVerb : Verb
{
    private readonly Selection<IBalanceCheck> checks = new("checks", check => check.Name);

    public override Command Describe() => new("balance", "Measures the difficulty of the stages and the heroes.") { checks.Option };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        foreach (var check in checks.From(arguments))
            check.Measure(run);
    }
}
