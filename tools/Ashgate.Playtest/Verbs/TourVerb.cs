using System.CommandLine;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Tours;

namespace Ashgate.Playtest.Verbs;

/// <summary>Takes a picture of every screen and popup.</summary>
public sealed class TourVerb : Verb
{
    private readonly List<ITour> tours = [.. Discovery.Instances<ITour>(typeof(TourVerb).Assembly)];
    private readonly Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
    private readonly Option<string[]> only = new("--only") { Description = "Walks these tours alone.", AllowMultipleArgumentsPerToken = true };

    public override Command Describe() => new("tour", "Writes a PNG of every screen and popup.")
    {
        folder,
        only.AcceptOnlyFromAmong([.. tours.Select(tour => tour.Name)]),
    };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        var wanted = arguments.GetValue(only) ?? [];
        var pictures = 0;
        foreach (var tour in tours.Where(tour => wanted.Length == 0 || wanted.Contains(tour.Name)))
        {
            using var game = run.Start(run.Options with { Window = true });
            try
            {
                tour.Walk(game, name => Shot(game, $"{tour.Name}-{name}"));
            }
            catch (PlaytestException exception)
            {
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
