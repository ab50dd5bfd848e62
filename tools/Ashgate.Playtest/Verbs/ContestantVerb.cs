using System.CommandLine;
using Ashgate.Playtest.Matches;

namespace Ashgate.Playtest.Verbs;

/// <summary>What the match verb runs in each process that it starts. Its orders come on the standard input.</summary>
public sealed class ContestantVerb : Verb
{
    public override Command Describe() => new(Contestant.VerbName, "Plays one seat for the match verb.") { Hidden = true };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        var host = new CueLine(Console.In, Console.Out);
        var entry = host.Await<Entry>(Cue.Enter);
        using var game = run.Start(Contestant.OptionsFor(entry));
        new Contestant(game, entry, host).Play();
    }
}
