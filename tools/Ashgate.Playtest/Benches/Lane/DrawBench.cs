/*
 * Plays a Moba match to time the game's own frames against bare ones of the same world.
 * BusiestStretch.Find first tells which steps to time; Measure then plays in a window and, inside
 * that stretch, draws each sampled frame both ways. The lists gain one entry per timed frame, and
 * the reported medians and slow frames are picked from them once the match is over. The figures
 * count only if this match takes as many steps as the search found.
 */
using System.Diagnostics;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches.Lane;

/// <summary>A Moba match's busiest frames against <see cref="BareFrame"/>, and its stalls once the cover has lifted.</summary>
public sealed class DrawBench : IBench
{
    /// <summary>Outside the stretch, frames are drawn only to catch sprites that nobody warmed.</summary>
    private const int StepsPerGlance = 8;
    private const int StepsPerTimedFrame = 4;
    private const double SlowFrames = 0.9;

    public string Name => "draw";

    public void Measure(PlaytestRun run)
    {
        var busiest = BusiestStretch.Find(run);
        using var game = run.Start(run.Options with { Window = true });
        game.OpenLane();
        game.Window.DrawFrame();
        using var bare = new BareFrame(game.Window.Device);
        var (player, stalls, calls) = (new Autoplayer(game), Atlas.Stalls, 0);
        var window = game.World.ScreenSize.X * game.World.ScreenSize.Y;
        List<double> ours = [], theirs = [], painted = [], plain = [];
        int? pictureDifference = null;
        var steps = 0;
        for (; GameManager.Instance.TeamWin == 0 && player.Act(); steps++)
        {
            // While the cover is active the baseline keeps moving up, so the stalls reported at
            // the end are only those after it.
            game.Step();
            if (GameManager.Instance.Hud.Cover.IsActive)
                stalls = Atlas.Stalls;

            var isBusy = steps >= busiest.FirstStep && steps < busiest.FirstStep + BusiestStretch.Steps;
            if (isBusy && steps % StepsPerTimedFrame == 0)
            {
                // In turns, so that both meet the same load on the machine.
                ours.Add(Milliseconds(() => game.Window.DrawFrame()));
                calls = Math.Max(calls, game.Window.DrawCalls);
                // Painted area over window area: 2.5 would mean that a pixel is painted two and a
                // half times on average.
                painted.Add(PaintedArea.Of(game.Window.Composed) / window);
                bare.Take(game.World);
                plain.Add(bare.Pixels / window);
                theirs.Add(Milliseconds(bare.Draw));
                // Compares once, at the first timed frame from the middle of the stretch on, and
                // after both timings so that its captures add to neither.
                if (pictureDifference is null && steps >= busiest.FirstStep + BusiestStretch.Steps / 2)
                    pictureDifference = FrameCheck.Compare(game.Window, run.PictureFolder);
            }
            else if (steps % StepsPerGlance == 0)
            {
                // A multiple of 8 is also a multiple of 4, so this is reached only outside the
                // stretch.
                game.Window.ComposeFrame();
            }
        }

        if (steps != busiest.MatchSteps)
            throw new PlaytestException("The match did not repeat, so its busiest stretch is unknown.");

        run.Report("frame_ms", Median(ours));
        run.Report("frame_p90_ms", Share(ours, SlowFrames));
        run.Report("bare_frame_ms", Median(theirs));
        run.Report("bare_frame_p90_ms", Share(theirs, SlowFrames));
        run.Report("draw_ratio", Median(ours) / Median(theirs));
        run.Report("overdraw", Median(painted));
        run.Report("bare_overdraw", Median(plain));
        run.Report("draw_calls", calls);
        // Without a comparison the report says -1, and the test below is false for null, so the
        // run does not fail.
        run.Report("picture_diff", pictureDifference ?? -1);
        run.Report("stalls", Atlas.Stalls - stalls);
        if (pictureDifference > FrameCheck.MostDifference)
            run.Fail($"The frame that leaves out what is unseen differs from the whole one by {pictureDifference} levels.");
    }

    /// <summary>
    /// Of ten values this takes index 5, the upper of the two middle ones; an empty list throws.
    /// </summary>
    private static double Median(List<double> values) => Share(values, 0.5);

    /// <summary>The value that this share of the others lies below.</summary>
    private static double Share(List<double> values, double share) => values.Order().ElementAt((int)(values.Count * share));

    private static double Milliseconds(Action draw)
    {
        var started = Stopwatch.GetTimestamp();
        draw();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
