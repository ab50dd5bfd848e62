/*
 * Plays one offline Moba match for each of a row of seeds and prints its result, then reports the
 * wins and the spread of the lengths. Play starts a game, has the lane finished, and returns only
 * what the summary needs, because the game is disposed on the way out.
 */
using System.CommandLine;
using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Enemy.Moba;
using Ashgate.Game.Heroes.Kinds;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Verbs;

/// <summary>Plays Moba against bots over many seeds, for tuning the lane. The player's hero changes with the seed.</summary>
public sealed class LaneVerb : Verb
{
    private readonly Option<int> matches = new("--matches") { Description = "How many to play.", DefaultValueFactory = _ => 9 };
    private readonly Option<LaneRole> role = new("--role") { Description = "What the player does." };

    public override Command Describe() => new("lane", "Plays offline Moba matches and prints a row for each.") { matches, role };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // At least one match is played, so the results read below are never empty.
        var seeds = Enumerable.Range(run.Options.Seed, Math.Max(arguments.GetValue(matches), 1));
        // Matches are played one by one in seed order, as sorting pulls them in; only the finished
        // list is ordered by length. ToList keeps later reads from playing them again.
        var results = seeds.Select(seed => Play(run, seed, arguments.GetValue(role))).OrderBy(match => match.Minutes).ToList();
        run.Report("won", $"{results.Count(match => match.Won)}/{results.Count}");
        run.Report("shortest_min", results[0].Minutes);
        // With 9 matches this is index 4, the middle one. With an even number it is the upper of
        // the two in the middle: index 2 of 4.
        run.Report("median_min", results[results.Count / 2].Minutes);
        run.Report("longest_min", results[^1].Minutes);
    }

    private static (bool Won, float Minutes) Play(PlaytestRun run, int seed, LaneRole role)
    {
        using var game = run.Start(run.Options with { Seed = seed });
        // The remainder takes consecutive seeds through the heroes in turn, and starts over after
        // the last.
        game.OpenLane(role, HeroKind.All[seed % HeroKind.All.Count].Number);
        var minutes = game.FinishLane(role) / 60;
        var battle = GameManager.Instance;
        // This query and the one for the towers run only when the row is printed, which must
        // happen before the game is disposed.
        var seats = DataManager.Instance.InfoPlayerTeamList.OrderBy(seat => seat.Team)
            .Select(seat => $"hero {seat.HeroesSel} level {seat.Level,2} kills {seat.killHeroes,2}");
        var towers = game.World.FindAll<Tower>().Where(tower => !tower.isDead).Select(tower => tower.HP);
        var won = battle.TeamWin == Teams.Blue;
        Console.WriteLine($"seed {seed,2} {(won ? "won " : "lost")} {minutes,4:0.0} min {battle.team1Win,2}:{battle.team2Win,-2} | "
            + $"{string.Join(" | ", seats)} | towers left {string.Join(' ', towers)}");
        return (won, minutes);
    }
}
