/*
 * Walks the chosen tours, each in a fresh game with a window, and writes the pictures they ask for
 * into one folder. A tour that fails leaves a last picture and a failure on the run, and the next
 * tour still starts.
 */
using System.CommandLine;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Mishaps;
using Ashgate.Playtest.Tours;

namespace Ashgate.Playtest.Verbs;

/// <summary>Takes a picture of every screen and popup.</summary>
public sealed class TourVerb : Verb
{
    private readonly Selection<ITour> tours = new("tours", tour => tour.Name);
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };

    public override Command Describe() => new("tour", "Writes a PNG of every screen and popup.") { folder, tours.Option };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // The warnings of a full disk and a read-only folder need disks of their own.
        SmallDisk.IsolateWhereAllowed();
        // The local Shot counts up this variable, so pictures of failures are included.
        var pictures = 0;
        foreach (var tour in tours.From(arguments))
        {
            using var game = run.Start(run.Options with { Window = true });
            try
            {
                // The tour's name goes in front, so tours may reuse picture names: step 01 of
                // tutorials becomes tutorials-01.png.
                tour.Walk(game, name => Shot(game, $"{tour.Name}-{name}"));
            }
            catch (PlaytestException exception)
            {
                // Taken before the game is disposed, to show where the tour stopped.
                Shot(game, $"{tour.Name}-failed");
                run.Fail($"{tour.Name}: {exception.Message}");
            }
        }

        run.Report("pictures", pictures);

        void Shot(Driver game, string name)
        {
            game.Shot(Path.Combine(arguments.GetRequiredValue(folder), name + ".png"));
            pictures++;
        }
    }
}
