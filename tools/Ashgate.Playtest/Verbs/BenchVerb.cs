using System.CommandLine;
using Ashgate.Playtest.Benches;

namespace Ashgate.Playtest.Verbs;

/// <summary>Prints figures of speed and memory. The machine's noise is in them: compare within one run.</summary>
public sealed class BenchVerb : Verb
{
    private readonly List<IBench> benches = [.. Discovery.Instances<IBench>(typeof(BenchVerb).Assembly)];
    private readonly Option<string[]> only = new("--only") { Description = "Runs these benches alone.", AllowMultipleArgumentsPerToken = true };

    public override Command Describe() => new("bench", "Measures speed and memory.")
    {
        only.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]),
    };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        var wanted = arguments.GetValue(only) ?? [];
        foreach (var bench in benches.Where(bench => wanted.Length == 0 || wanted.Contains(bench.Name)))
            bench.Measure(run);
    }
}
