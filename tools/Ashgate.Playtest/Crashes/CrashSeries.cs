using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Crashes;

/// <summary>
/// Starts and kills one game after another on one data folder, and holds each to what the one before had. A game is killed
/// while it starts, signs in or loads the profile, or while it plays; it lives on what the last one left, with a new stock only
/// now and then. A last game quits as a player would, and the server must then hold all that it had.
/// </summary>
public sealed class CrashSeries(string folder, int seed)
{
    private const int MostDealsPerRound = 4;
    private const int RoundsPerStock = 12;
    private const int ErrandsBeforeQuitting = 3;

    /// <summary>Of the player's own time, which the game, running faster than the wall's, counts on its clock.</summary>
    private static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1);

    /// <summary>Upper limits of the wait between a deal and the kill: before its write, during it, and after it.</summary>
    private static readonly int[] DelaysMs = [0, 3, 20, 300, 1500];

    /// <summary>About how long each phase of a start lasts; a kill within it lands there or a little later.</summary>
    private static readonly (string Phase, int Ms)[] StartPhases = [(Victim.Starting, 200), (Victim.SigningIn, 300), (Victim.Loading, 600)];

    private readonly Random random = new(seed);
    private readonly string clockFile = folder + ".clock";
    private List<Testimony> history = [];
    private long killedAt;
    private int roundsSinceStock = RoundsPerStock;

    /// <summary>A line for each restart that found the wrong holdings, and for each deal that a kill could have torn.</summary>
    public List<string> Losses { get; } = [];

    /// <summary>What the player was doing at each kill.</summary>
    public List<string> Interrupted { get; } = [];

    /// <summary>Kills that came before the last step had reached the disk.</summary>
    public int RolledBack { get; private set; }

    /// <summary>Deals that the holdings could no longer pay for, or that had been claimed since the last stock.</summary>
    public int Skipped { get; private set; }

    /// <summary>The most restarts in a row that lived on what the games before had left, with no new stock.</summary>
    public int LongestUnstocked { get; private set; }

    /// <summary>Why these holdings cannot be what a kill left of this history; null when they can.</summary>
    /// <param name="killedAt">The game time of the kill, in ticks of the clock by which the history was told.</param>
    public static string? Judge(Holdings found, List<Testimony> history, long killedAt)
    {
        var match = history.FindLastIndex(entry => entry.Holdings == found);
        if (match < 0)
            return $"The player never held this:\n{found.Against(history[^1].Holdings!)}";

        return match + 1 < history.Count && TimeSpan.FromTicks(killedAt - history[match + 1].GameTime) is var age && age >= MostLost
            ? $"Progress of {age.TotalSeconds:0.0} s of play before the kill is gone:\n{found.Against(history[match + 1].Holdings!)}"
            : null;
    }

    /// <exception cref="PlaytestException">A game did not load, or ended by itself.</exception>
    public void Run(int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            var stock = roundsSinceStock >= RoundsPerStock;
            using var game = new VictimProcess(folder, random.Next(), clockFile, stock ? ["--prepare"] : []);
            var phase = round == 0 ? null : PickPhase();
            var said = phase is null ? Interrupt(game) : KillDuring(game, phase.Value);
            Learn(said, round, game.KilledAt);
            Interrupted.Add(WhatWasGoingOn(said));
        }

        // After a quit nothing may be missing, however recent.
        using (var last = new VictimProcess(folder, random.Next(), clockFile, "--errands", $"{ErrandsBeforeQuitting}"))
            Learn(last.AwaitExit(), rounds, endedAt: long.MaxValue);
        var quit = history[^1].Holdings! with { VideoGifts = "" };
        using var auditor = new VictimProcess(folder, random.Next(), clockFile, "--audit");
        var audit = auditor.AwaitExit();
        Learn(audit, rounds + 1, endedAt: long.MaxValue);
        Audit(audit, quit);
    }

    private (string Phase, int Ms)? PickPhase() => random.Next(2 * StartPhases.Length) is var pick && pick < StartPhases.Length
        ? StartPhases[pick]
        : null;

    private List<Testimony> KillDuring(VictimProcess game, (string Phase, int Ms) start)
    {
        game.Await(entry => entry.Occasion == Occasion.Phase && entry.Remark == start.Phase);
        Thread.Sleep(random.Next(start.Ms));
        return game.Kill();
    }

    private List<Testimony> Interrupt(VictimProcess game)
    {
        var held = game.Await(entry => entry.Occasion == Occasion.Ready).Holdings!;
        for (var deals = random.Next(MostDealsPerRound) + 1; deals > 0; deals--)
        {
            var purse = (held.Gold, held.Gems);
            held = game.Await(entry => entry.Holdings is { } now && (now.Gold, now.Gems) != purse).Holdings!;
        }

        Thread.Sleep(random.Next(DelaysMs[random.Next(DelaysMs.Length)]));
        return game.Kill();
    }

    /// <summary>Checks what a game found against what the one before had, and takes what this one had in its place.</summary>
    private void Learn(List<Testimony> said, int round, long endedAt)
    {
        Losses.AddRange(said.Where(entry => entry.Occasion == Occasion.Fault).Select(entry => $"Round {round} of seed {seed}: {entry.Remark}"));
        Skipped += said.Count(entry => entry.Occasion == Occasion.Skipped);
        var stocked = said.Exists(entry => entry is { Occasion: Occasion.Phase, Remark: Victim.Prepared });
        roundsSinceStock = stocked ? 0 : roundsSinceStock + 1;
        LongestUnstocked = Math.Max(LongestUnstocked, roundsSinceStock);
        if (said.Find(entry => entry.Occasion == Occasion.Loaded) is not { } loaded)
            return;

        if (round > 0)
        {
            RolledBack += loaded.Holdings == history[^1].Holdings ? 0 : 1;
            if (Judge(loaded.Holdings!, history, killedAt) is { } loss)
                Losses.Add($"Round {round} of seed {seed}, killed after \"{Interrupted[^1]}\". {loss}");
        }

        history = said.FindAll(entry => entry.Occasion is Occasion.Loaded or Occasion.Ready or Occasion.Changed);
        killedAt = endedAt;
    }

    private void Audit(List<Testimony> said, Holdings quit)
    {
        var held = said.Find(entry => entry.Occasion == Occasion.Audited)?.Holdings
            ?? throw new PlaytestException("The auditor read nothing.");
        if (held != quit)
            Losses.Add($"After a clean quit the server of seed {seed} holds:\n{held.Against(quit)}");
    }

    private static string WhatWasGoingOn(List<Testimony> said) =>
        said.FindLast(entry => entry.Occasion is Occasion.Phase or Occasion.Ready or Occasion.Changed) switch
        {
            { Occasion: Occasion.Phase, Remark: Victim.Prepared } or { Remark: "" } => "the menu",
            { } entry => entry.Remark,
            null => "nothing yet",
        };
}
