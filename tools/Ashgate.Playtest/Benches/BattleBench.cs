/*
 * Plays one stage three times with the autoplayer and reports only the last round. Fight opens the
 * stage, plays unmeasured until the first battle is behind it, then adds up time and allocation
 * around each game step.
 */
using System.Diagnostics;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>The cost of a step of a real stage without a window, leaving out the autoplayer's own thinking.</summary>
public sealed class BattleBench : IBench
{
    private const string Stage = "1-4";
    private const int WarmUps = 2;

    public string Name => "battle";

    public void Measure(PlaytestRun run)
    {
        // These rounds are thrown away, so that compiling and loading on first use do not weigh on
        // the figures.
        for (var i = 0; i < WarmUps; i++)
            Fight(run);

        var (steps, elapsed, bytes) = Fight(run);
        // Simulated time over real time: 60 simulated seconds stepped in 2 real ones give 30.
        run.Report("battle_speed", steps * World.StepSeconds / elapsed.TotalSeconds);
        run.Report("battle_alloc_per_step", (double)bytes / steps);
    }

    private static (int Steps, TimeSpan Elapsed, long Bytes) Fight(PlaytestRun run)
    {
        using var game = run.Start();
        game.OpenStage(Stage, Profile.FitFor(Stage));
        var player = new Autoplayer(game);
        player.PlayUntil(() => GameManager.numGame > 0);

        var (steps, elapsed, bytes) = (0, TimeSpan.Zero, 0L);
        for (; !GameSave.endGame && player.Act(); steps++)
        {
            // Read after Act has run, which keeps the autoplayer's work out of both sums. The byte
            // counter sees this thread only.
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            game.Step();
            elapsed += Stopwatch.GetElapsedTime(started);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (steps, elapsed, bytes);
    }
}
