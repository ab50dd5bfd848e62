/*
 * Reads the orders for one round from the command line, starts a game and lets Victim carry them
 * out. The verb is hidden from the help, because the crash verb is what calls it.
 */
using System.CommandLine;
using Ashgate.Playtest.Crashes;

namespace Ashgate.Playtest.Verbs;

/// <summary>What the crash verb runs in each process that it kills.</summary>
public sealed class VictimVerb : Verb
{
    private readonly Option<string> clock = new("--clock") { Description = "The file that holds the game's clock.", Required = true };
    private readonly Option<bool> prepare = new("--prepare") { Description = "Stocks the profile up first." };
    /// <summary>
    /// Null when left out, which differs from 0 and sets no number to quit after.
    /// </summary>
    private readonly Option<int?> errands = new("--errands") { Description = "Quits after so many errands." };
    private readonly Option<bool> audit = new("--audit") { Description = "Tells what the server holds, and quits." };

    public override Command Describe()
    {
        var command = new Command(Victim.VerbName, "Plays one round for the crash verb.") { clock, prepare, errands, audit };
        command.Hidden = true;
        return command;
    }

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // Told before the game starts, so that a kill during the start can be told from one before
        // it.
        Victim.Tell(Victim.Starting);
        var orders = new VictimOrders(
            arguments.GetValue(clock)!, arguments.GetValue(prepare), arguments.GetValue(errands), arguments.GetValue(audit));
        using var game = run.Start();
        new Victim(game, orders).Play();
    }
}
