using System.CommandLine;
using Ashgate.Playtest.Benches;

namespace Ashgate.Playtest.Verbs;

/// <summary>Prints figures of speed and memory. The machine's noise is in them: compare within one run.</summary>
public sealed class BenchVerb : Verb
{
    private readonly Selection<IBench> benches = new("benches", bench => bench.Name);

    public override Command Describe() => new("bench", "Measures speed and memory.") { benches.Option };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        foreach (var bench in benches.From(arguments))
            bench.Measure(run);
    }
}
