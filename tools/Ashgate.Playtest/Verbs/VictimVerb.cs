using System.CommandLine;
using Ashgate.Playtest.Crashes;

namespace Ashgate.Playtest.Verbs;

/// <summary>What the crash verb runs in each process that it kills.</summary>
public sealed class VictimVerb : Verb
{
    public override Command Describe() => new(Victim.VerbName, "Plays one round for the crash verb.") { Hidden = true };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        using var game = run.Start();
        new Victim(game).Play();
    }
}
