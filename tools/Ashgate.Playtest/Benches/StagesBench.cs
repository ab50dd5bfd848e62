using System.Diagnostics;
using Ashgate.Engine.Audio;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data.Stages;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Monkeys;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>
/// Fifty stages in one window, with sound and with the menu between them: the slowest load, the most memory, and its growth
/// from the ten stages after the first chapter, by when most art has been seen, to the last ten.
/// </summary>
public sealed class StagesBench : IBench
{
    private const int Stages = 50;
    private const int Compared = 10;
    private const int StepsPerFrame = 10;
    private const double Megabyte = 1024 * 1024;

    public string Name => "stages";

    public void Measure(PlaytestRun run)
    {
        if (run.HasStartedGames)
        {
            MeasureInNewProcess(run);
            return;
        }

        using var game = run.Start(run.Options with { Window = true });
        game.World.Get<AudioSystem>().Record(Path.Combine(game.Options.DataFolder!, "heard.wav"));
        game.OpenMenuSignedIn(Profile.Rich());
        game.Window.DrawFrame();
        var names = LevelData.Campaign.ToList();
        var rows = Enumerable.Range(0, Stages).Select(index => Play(game, names[index % names.Count])).ToList();
        var memory = rows.ConvertAll(row => row.Megabytes);
        run.Report("stage_load_s", rows.Max(row => row.LoadSeconds));
        run.Report("rss_mb", memory.Max());
        run.Report("rss_growth_mb", memory[^Compared..].Average() - memory.Skip(LevelData.StagesPerChapter).Take(Compared).Average());
    }

    /// <summary>What other benches have loaded would shorten the first load, and count as this game's memory.</summary>
    private void MeasureInNewProcess(PlaytestRun run)
    {
        using var process = OwnProcess.Start("bench", "--only", Name);
        var complaints = process.StandardError.ReadToEndAsync();
        var lastLine = process.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException(complaints.Result);

        foreach (var figure in lastLine.Split(' ').SkipLast(1).Select(pair => pair.Split('=')))
            run.Report(figure[0], figure[1]);
    }

    private static (double LoadSeconds, double Megabytes) Play(Driver game, string stage)
    {
        var loading = Stopwatch.StartNew();
        game.OpenStage(stage, Profile.Rich() with { Level = 60 });
        game.Window.DrawFrame();
        loading.Stop();

        new Autoplayer(game).PlayUntil(ComposeUntilResult, seconds: 400);
        game.Window.DrawFrame();
        WayOut.Take(game);
        game.Window.DrawFrame();
        var row = (loading.Elapsed.TotalSeconds, Environment.WorkingSet / Megabyte);
        Console.WriteLine($"{stage,-5} loaded in {row.Item1:0.00} s; {row.Item2:0} MB, {GC.GetTotalMemory(false) / Megabyte:0} of them objects");
        return row;

        bool ComposeUntilResult()
        {
            if (game.World.StepCount % StepsPerFrame == 0)
                game.Window.ComposeFrame();
            return GameResult.ins is { popup.IsActive: true };
        }
    }
}
