using Ashgate.Game.Battle;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Fighters;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Balance;

/// <summary>A PvP round against a bot lasts 20 to 60 s at every level, and costs a player new to the arena dearly.</summary>
/// <remarks>A bot wears nothing and its skills do not grow, so a player who keeps up with the campaign soon outclasses it.</remarks>
public sealed class DuelsCheck : IBalanceCheck
{
    private const float LeastSeconds = 20, MostSeconds = 60;
    private const int MostHealthLeft = 60;

    /// <summary>Each hero meets the heroes that stand so many places further on in the roster.</summary>
    private static readonly int[] Pairings = [0, 2, 5];
    private static readonly string[] Stages = ["1-6", "1-15", "2-5", "2-20"];

    public string Name => "duels";

    public void Measure(PlaytestRun run)
    {
        foreach (var stage in Stages)
        {
            List<StageOutcome> rounds = [.. Enumerable.Range(1, HeroRoster.Playable).SelectMany(hero => Fight(run, stage, hero))];
            var (seconds, health) = (Median(rounds, round => round.Seconds), Median(rounds, round => round.Health));
            run.Report($"round_s_{stage}", $"{rounds.Min(round => round.Seconds)}/{seconds}/{rounds.Max(round => round.Seconds)}");
            run.Report($"won_{stage}", $"{rounds.Count(round => round.Won)}/{rounds.Count}");
            run.Report($"health_{stage}", health);
            if (seconds < LeastSeconds || seconds > MostSeconds)
                run.Fail($"The median round of a player fit for {stage} lasts {seconds} s.");
            if (stage == Stages[0] && health > MostHealthLeft)
                run.Fail($"A bot leaves a player fit for {stage} {health}% of their health.");
        }
    }

    private static int Median(List<StageOutcome> rounds, Func<StageOutcome, int> figure) =>
        rounds.Select(figure).Order().ElementAt(rounds.Count / 2);

    private static List<StageOutcome> Fight(PlaytestRun run, string stage, int hero)
    {
        int[] bots = [.. Pairings.Select(places => (hero - 1 + places) % HeroRoster.Playable + 1)];
        List<StageOutcome> rounds = [.. bots.Select(bot => FirstRound(run, Profile.FitFor(stage, hero), bot))];
        Console.WriteLine($"{stage,-5} hero {hero}  {string.Join("  |  ", bots.Zip(rounds, (bot, round) => $"bot {bot} {round}"))}");
        return rounds;
    }

    private static StageOutcome FirstRound(PlaytestRun run, Profile profile, int bot)
    {
        using var game = run.Start(run.Options with { Seed = run.Options.Seed + profile.Hero * HeroRoster.Playable + bot });
        game.OpenMatch(RoomMode.PvP, [(Teams.Red, bot)], profile);
        game.Until(() => GameManager.Existing is not null && !GameManager.IsLocked);
        var (battle, start) = (GameManager.Instance, Time.Elapsed);
        new Autoplayer(game).PlayUntil(() => battle.TeamWin != 0);
        var health = 100 * Math.Max(battle.hero.HP, 0) / battle.hero.HpBefore;
        return new StageOutcome(battle.TeamWin == Teams.Blue, (int)(Time.Elapsed - start), health);
    }
}
