/*
 * Runs the chosen benches in turn on one shared run, or all of them without --only.
 */
using System.CommandLine;
using Ashgate.Playtest.Benches;

namespace Ashgate.Playtest.Verbs;

/// <summary>Prints figures of speed and memory. The machine's noise is in them: compare within one run.</summary>
public sealed class BenchVerb : Verb
{
    private readonly Selection<IBench> benches = new("benches", bench => bench.Name);
    private readonly Option<string> pictures = new("--pictures")
    {
        Description = "Where the draw bench leaves a frame that it drew twice, whole and as the game draws it.",
        HelpName = "DIR",
    };

    public override Command Describe() => new("bench", "Measures speed and memory.") { benches.Option, pictures };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        // Must come before the loop, because the benches are given the run and not the arguments.
        // It stays null without --pictures.
        run.PictureFolder = arguments.GetValue(pictures);
        foreach (var bench in benches.From(arguments))
            bench.Measure(run);
    }
}
