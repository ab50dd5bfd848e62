using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Result;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Balance;

/// <summary>A hero who walks into the second stage and then stands still is killed, before the timer can end it.</summary>
public sealed class IdleCheck : IBalanceCheck
{
    private const string Stage = "1-2";
    private const float LongestWait = 200;

    public string Name => "idle";

    public static StageOutcome StandStill(Driver game)
    {
        game.OpenStage(Stage, Profile.FitFor(Stage));
        new Autoplayer(game).PlayUntil(() => GameManager.numGame == 1);
        game.Until(() => GameResult.ins is { popup.IsActive: true }, LongestWait);
        return StageOutcome.Read();
    }

    public void Measure(PlaytestRun run)
    {
        using var game = run.Start();
        var outcome = StandStill(game);
        run.Report("idle_lasts_s", outcome.Seconds);
        if (outcome.Health > 0)
            run.Fail($"A hero who stands still survives stage {Stage}.");
    }
}
