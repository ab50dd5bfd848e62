using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Balance;

/// <summary>One promise about the game's difficulty, measured by playing. Every implementation is found by itself.</summary>
public interface IBalanceCheck
{
    string Name { get; }

    /// <summary>Reports its figures, and fails the run if the promise is broken.</summary>
    void Measure(PlaytestRun run);
}
