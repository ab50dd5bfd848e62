using System.Diagnostics;
using Ashgate.Game;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data.Stages;
using Ashgate.Playtest.Campaign;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Monkeys;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>
/// Fifty stages in one window, with speakers, each entered from the main menu through the campaign's map and its loading
/// screen, as a player enters it: the slowest load, the memory of a fight, its growth
/// from the ten stages after the first chapter, by when most art has been seen, to the last ten, and the most that the process
/// ever held, from its launch through the menu and every load to the end of the last stage.
/// </summary>
/// <remarks>
/// A fight's memory is the process's resident set, read once a second through it and after it; the figure is the median stage's
/// highest. The peak is the kernel's own, which no reading between samples can miss. Each step composes a frame, in the menu and
/// while a scene loads as in a fight, as a player's screen would, and one a second is painted too. It runs in a copy of this
/// tool published as the game is, compiled ahead of time: a build's code and the runtime's work on it take other room.
/// </remarks>
public sealed class StagesBench : IBench
{
    private const int Stages = 50;
    private const int Compared = 10;
    private const int StepsPerReading = 60;
    private const string GoWithFullBags = "continue";
    private const double Megabyte = 1024 * 1024;

    public string Name => "stages";

    public void Measure(PlaytestRun run)
    {
        if (!PublishedCopy.IsRunning)
        {
            MeasureInPublishedCopy(run);
            return;
        }

        using var game = run.Start(run.Options with { Window = true, FramesEveryStep = true });
        // A player's speakers, which have every sound synthesised and held, mixing as they would for a card.
        using var speakers = WaveOutput.Open(game.World, game.Options.DataFolder!, "/dev/null");
        // Every stage is open, and the energy lasts for all fifty.
        game.OpenMenuSignedIn(Profile.Rich() with { Level = 60, StagesCleared = LevelData.Campaign.Count() });
        var names = LevelData.Campaign.ToList();
        var rows = Enumerable.Range(0, Stages).Select(index => Play(game, names[index % names.Count])).ToList();
        var memory = rows.ConvertAll(row => row.Megabytes);
        run.Report("stage_load_s", rows.Max(row => row.LoadSeconds));
        run.Report("rss_mb", memory.Order().ElementAt(memory.Count / 2));
        run.Report("rss_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        run.Report("rss_growth_mb", memory[^Compared..].Average() - memory.Skip(LevelData.StagesPerChapter).Take(Compared).Average());
    }

    /// <summary>In a process of its own, too, since what other benches have loaded would shorten the first load, and count as this game's memory.</summary>
    private void MeasureInPublishedCopy(PlaytestRun run)
    {
        using var copy = PublishedCopy.Make();
        using var process = copy.Start("bench", "--only", Name);
        var complaints = process.StandardError.ReadToEndAsync();
        var lines = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException(complaints.Result);

        foreach (var line in lines[..^1])
            Console.WriteLine(line);
        foreach (var figure in lines[^1].Split(' ').SkipLast(1).Select(pair => pair.Split('=')))
            run.Report(figure[0], figure[1]);
    }

    private static (double LoadSeconds, double Megabytes) Play(Driver game, string stage)
    {
        game.ClosePages();
        game.ChooseStage(stage);
        var loading = Stopwatch.StartNew();
        game.Click("prePlay/play");
        // With full bags, the stage's finds are given up rather than room made for them.
        game.Until(() => Scenes.Current == SceneNames.Battle || game.CanClick(GoWithFullBags));
        if (Scenes.Current != SceneNames.Battle)
        {
            loading.Restart();
            game.Click(GoWithFullBags);
            game.UntilScene(SceneNames.Battle);
        }

        loading.Stop();

        var most = Environment.WorkingSet;
        new Autoplayer(game).PlayUntil(FightUntilResult, seconds: 400);
        WayOut.Take(game);
        most = Math.Max(most, Environment.WorkingSet);
        var row = (loading.Elapsed.TotalSeconds, most / Megabyte);
        Console.WriteLine($"{stage,-5} loaded in {row.Item1:0.00} s; at most {row.Item2:0} MB, {GC.GetTotalMemory(false) / Megabyte:0} of them objects");
        return row;

        bool FightUntilResult()
        {
            if (game.World.StepCount % StepsPerReading == 0)
                most = Math.Max(most, Environment.WorkingSet);
            return GameResult.ins is { popup.IsActive: true };
        }
    }
}
