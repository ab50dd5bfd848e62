using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Monkeys;

/// <summary>What came of one game in the monkey's hands.</summary>
/// <param name="Outing">Where it began.</param>
/// <param name="Steps">The steps that the monkey played, without those of finding the way out.</param>
/// <param name="Actions">Its presses, clicks and pauses.</param>
/// <param name="Clicked">The controls that it worked.</param>
/// <param name="Fault">A logged error or a broken rule.</param>
/// <param name="Stuck">The screen that had no way out.</param>
public sealed record Romp(string Outing, long Steps, int Actions, HashSet<string> Clicked, string? Fault, string? Stuck)
{
    /// <summary>The game's seed chooses the outing and all that the monkey does. Now and then it must find its way home.</summary>
    public static Romp Play(Driver game, long steps)
    {
        const int ShortestStretch = 300, LongestStretch = 9000;
        var random = new Random(game.Options.Seed);
        var outing = Monkeys.Outing.For(game.Options.Seed);
        var monkey = new Monkey(game, random);
        var (played, fault, stuck) = (0L, (string?)null, (string?)null);
        try
        {
            outing.Open(game, random);
            while (played < steps && fault is null)
            {
                var before = monkey.Steps;
                fault = monkey.Play((int)Math.Min(random.Next(ShortestStretch, LongestStretch), steps - played));
                played += monkey.Steps - before;
                if (fault is null)
                    WayOut.Take(game);
            }
        }
        catch (PlaytestException exception)
        {
            stuck = exception.Message;
        }

        return new Romp(outing.Name, played, monkey.Actions, monkey.Clicked, Told(fault), Told(stuck));

        string? Told(string? problem) =>
            problem is null ? null : $"Seed {game.Options.Seed} ({outing.Name}), step {played}, after {monkey.Trail}:\n{problem}";
    }
}
