using System.Diagnostics;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Crashes;

/// <summary>Starts and kills one game after another on one data folder, and holds each to what the one before had.</summary>
public sealed class CrashSeries(string folder, int seed)
{
    private const int MostDealsPerRound = 4;

    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1);

    /// <summary>Upper limits of the wait between a deal and the kill: before its write, during it, and after it.</summary>
    private static readonly int[] DelaysMs = [0, 3, 20, 300, 1500];

    private readonly Random random = new(seed);
    private List<Testimony> history = [];
    private long killedAt;

    /// <summary>A line for each restart that found the wrong holdings, and for each deal that a kill could have torn.</summary>
    public List<string> Losses { get; } = [];

    /// <summary>What the player was doing at each kill.</summary>
    public List<string> Interrupted { get; } = [];

    /// <summary>Kills that came before the last step had reached the disk.</summary>
    public int RolledBack { get; private set; }

    /// <summary>Why these holdings cannot be what a kill left of this history; null when they can.</summary>
    public static string? Judge(Holdings found, List<Testimony> history, long killedAt)
    {
        var match = history.FindLastIndex(entry => entry.Holdings == found);
        if (match < 0)
            return $"The player never held this:\n{found.Against(history[^1].Holdings!)}";

        return match + 1 < history.Count && Stopwatch.GetElapsedTime(history[match + 1].Timestamp, killedAt) is var age && age > MostLost
            ? $"Progress of {age.TotalSeconds:0.0} s before the kill is gone:\n{found.Against(history[match + 1].Holdings!)}"
            : null;
    }

    /// <exception cref="PlaytestException">A game did not load, or ended by itself.</exception>
    public void Run(int rounds)
    {
        for (var round = 0; round <= rounds; round++)
        {
            using var game = new VictimProcess(folder, random.Next());
            var found = game.Await(entry => entry.Occasion == Occasion.Loaded).Holdings!;
            if (round > 0)
                Check(found, round);
            if (round < rounds)
                Interrupt(game);
        }
    }

    private void Check(Holdings found, int round)
    {
        RolledBack += found == history[^1].Holdings ? 0 : 1;
        if (Judge(found, history, killedAt) is { } loss)
            Losses.Add($"Round {round} of seed {seed}, killed after \"{Interrupted[^1]}\". {loss}");
    }

    private void Interrupt(VictimProcess game)
    {
        var held = game.Await(entry => entry.Occasion == Occasion.Ready).Holdings!;
        for (var deals = random.Next(MostDealsPerRound) + 1; deals > 0; deals--)
        {
            var purse = (held.Gold, held.Gems);
            held = game.Await(entry => entry.Holdings is { } now && (now.Gold, now.Gems) != purse).Holdings!;
        }

        Thread.Sleep(random.Next(DelaysMs[random.Next(DelaysMs.Length)]));
        killedAt = Stopwatch.GetTimestamp();
        var said = game.Kill();
        Losses.AddRange(said.Where(entry => entry.Occasion == Occasion.Fault).Select(entry => entry.Remark));
        history = said.FindAll(entry => entry.Occasion is Occasion.Ready or Occasion.Changed);
        Interrupted.Add(history[^1].Remark);
    }
}
