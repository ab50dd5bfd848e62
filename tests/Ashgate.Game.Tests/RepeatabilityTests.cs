/*
 * Fights one stage twice on the same seed and once on another, and compares the results.
 */
using Ashgate.Game.Battle;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Game.Tests;

public sealed class RepeatabilityTests
{
    [Fact]
    public void A_seed_repeats_a_whole_fight_to_the_step()
    {
        var first = Fight(seed: 5);
        Assert.Equal(first, Fight(seed: 5));
        Assert.NotEqual(first, Fight(seed: 6));
    }

    private static (StageOutcome Outcome, int Gold, float Seconds, float NextDraw) Fight(int seed)
    {
        using var game = new TestGame(new DriverOptions { Seed = seed });
        // The members are evaluated left to right, so the fight is over before coins, time and the
        // next draw are read.
        return (StageOutcome.OfFitPlayer(game, "1-2"), GameSave.getCoin, Time.SinceSceneLoad, Rng.Value);
    }
}
