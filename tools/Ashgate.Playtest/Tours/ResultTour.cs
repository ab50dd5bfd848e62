/*
 * Takes one stage through defeat, revival and victory. The autoplayer fights only until numGame is
 * 1, and then the game runs on without it until the defeat brings up its tutorial. After the
 * revival it plays on to the victory, whose popups are closed one by one.
 */
using Ashgate.Game.Battle;
using Ashgate.Game.Battle.Result;
using Ashgate.Game.Data;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Fighting;

namespace Ashgate.Playtest.Tours;

/// <summary>A stage that is lost, taken up again for gems and won, with every popup on the way.</summary>
public sealed class ResultTour : ITour
{
    private const float DefeatLimitSeconds = 200;

    public string Name => "result";

    public void Walk(Driver game, Action<string> shot)
    {
        var player = new Autoplayer(game);
        var profile = Profile.FitFor("1-2");
        // Adding the delegates chains them, so NearlyLevelUp runs after the profile's own
        // preparation and reads the experience needed from the player as prepared.
        game.OpenStage("1-2", profile with { Gems = 50, Prepare = profile.Prepare + NearlyLevelUp });
        player.PlayUntil(() => GameManager.numGame == 1);
        game.Until(() => game.Shows("resultTutorial"), DefeatLimitSeconds);
        shot("tutorial");
        game.Visit(shot, "defeat", "resultTutorial", "resultTutorial", "resultTutorial");

        game.Click("reviveByGems");
        player.PlayUntil(() => game.Sees("VICTORY"));
        game.Wait(1.7f);
        shot("stars");
        game.Until(() => GameResult.ins!.can_click);
        game.Visit(shot, "level-up");
        game.Visit(shot, "victory", "levelUp/ok");
        game.Visit(shot, "gift", "gift");
    }

    /// <summary>
    /// Adds one point less than the figure for the next level, 99 for a figure of 100, so that the
    /// victory brings the level-up popup.
    /// </summary>
    private static void NearlyLevelUp(DataHolder holder) => holder.playerData.addExp(holder.playerData.getNextLevelExp() - 1);
}
