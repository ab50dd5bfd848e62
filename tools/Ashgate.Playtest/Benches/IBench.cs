using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>One measurement of the bench verb, which finds every implementation by itself.</summary>
public interface IBench
{
    /// <summary>What --only calls it.</summary>
    string Name { get; }

    /// <summary>Adds its figures through <see cref="PlaytestRun.Report"/>.</summary>
    void Measure(PlaytestRun run);
}
