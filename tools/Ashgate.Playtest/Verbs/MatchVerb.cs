/*
 * Turns the options into a MatchPlan, lets MatchHost play it with separate processes, and compares
 * what they say of the match. The first outcome supplies the printed figures, while disagreements
 * and failed players fail the run. No game is started through the run itself, so trouble in the
 * players reaches the exit code only by way of run.Fail.
 */
using System.CommandLine;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Matches;

namespace Ashgate.Playtest.Verbs;

/// <summary>Has separate game processes play a match on a real server, and checks that they agree on it.</summary>
public sealed class MatchVerb : Verb
{
    private static readonly Dictionary<string, int> Modes = new()
    {
        ["pvp"] = RoomMode.PvP,
        ["moba"] = RoomMode.Moba,
        ["team"] = RoomMode.TeamPvP,
    };

    private readonly Option<string> mode = new Option<string>("--mode") { Required = true }.AcceptOnlyFromAmong([.. Modes.Keys]);
    private readonly Option<int> humans =
        new("--humans") { Description = "How many processes play.", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// Counts each way, so 50 adds 100 ms to a round trip.
    /// </summary>
    private readonly Option<int> delay = new("--delay") { Description = "Delays every datagram, each way.", HelpName = "MS" };
    private readonly Option<int> loss = new("--loss") { Description = "Drops datagrams, each way.", HelpName = "PERCENT" };
    private readonly Option<bool> killMaster = new("--kill-master") { Description = "Kills the master's process in mid-match." };

    public override Command Describe() =>
        new("match", "Plays a match between game processes, from the room screen on.") { mode, humans, delay, loss, killMaster };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // Held until the method ends, so a display that had to be started outlives the match.
        // Without windows it is null, which using allows.
        using var display = run.Options.Window ? VirtualDisplay.StartIfNeeded() : null;
        // The mode's name is sure to be in the dictionary, because the option accepts only its
        // keys.
        var plan = new MatchPlan(Modes[arguments.GetRequiredValue(mode)], arguments.GetValue(humans))
        {
            DelayMs = arguments.GetValue(delay),
            LossPercent = arguments.GetValue(loss),
            KillMaster = arguments.GetValue(killMaster),
            Seed = run.Options.Seed,
            WindowSize = run.Options.Window ? run.Options.ScreenSize : null,
        };
        // Run is synchronous, so it blocks here; GetResult throws the match's own exception and
        // not an AggregateException.
        var report = MatchHost.PlayAsync(plan).GetAwaiter().GetResult();
        // Needs at least one outcome. ToList fixes the disagreements, which are both printed and
        // counted.
        var (first, disagreements) = (report.Outcomes[0], report.Disagreements().ToList());
        Console.WriteLine("Seats (team:name:hero): " + first.Seats);
        disagreements.ForEach(run.Fail);
        report.Failures.ForEach(run.Fail);
        run.Report("agreed", disagreements.Count == 0 ? 1 : 0);
        // Anything but a win for Blue is reported as red.
        run.Report("winner", first.Winner == Teams.Blue ? "blue" : "red");
        run.Report("tally", first.Tally);
        // The cast drops the fraction: 95.8 becomes 95.
        run.Report("fought_s", (int)first.Seconds);
        run.Report("dropped", report.Dropped);
        run.Report("failed_players", report.Failures.Count);
    }
}
