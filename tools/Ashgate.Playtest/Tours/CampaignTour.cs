/*
 * Walks the campaign screens in three runs, each opened on a profile made for it and parted from
 * the next by a restart. A Visit clicks the named controls in order, lets the screen settle and
 * saves a picture, so a step relies on the screen that the step before it left open.
 */
using Ashgate.Game.Screens.Campaign;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The four pages of the map, and the screen before a stage.</summary>
public sealed class CampaignTour : ITour
{
    private const float SkipResultSeconds = 4;

    public string Name => "campaign";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile { Energy = 5, StagesCleared = 3 });
        game.Visit(shot, "map-early", "campaign");
        game.Visit(shot, "difficulty-locked", "Normal");
        game.Click("difficultyLocked/ok");
        game.Visit(shot, "pre-play", "stage1-4");
        game.Visit(shot, "no-energy", "play");
        game.Press(Key.Enter);
        game.Visit(shot, "house-clip", "watchVideo");
        // Holds the run until bonusTaken shows, because the restart that follows would otherwise
        // end it while the video is still going.
        game.Until(() => game.Shows("bonusTaken"));

        game.Restart();
        game.OpenMenu(new Profile { Energy = 80, StagesCleared = 34 });
        game.Click("campaign");
        game.Visit(shot, "pre-play-won", "stage1-2");
        game.Click("prePlay/back");
        game.Visit(shot, "map-castle", "nextPage");
        game.Visit(shot, "map-ash", "nextPage");
        game.Visit(shot, "map-citadel", "nextPage");
        game.Visit(shot, "pre-play-boss", "stage2-15");

        game.Restart();
        game.OpenMenu(new Profile { StagesCleared = 3, Prepare = holder => holder.inventory.currentOpenSlotResource = 2 });
        // With the key gone, the map cannot open on a page remembered under it. The run before
        // turned three pages on, and stage1-2 has to be within reach of the next clicks.
        game.Platform.Settings.DeleteKey(SelectLevel.PageKey);
        game.Visit(shot, "bag-full", "campaign", "stage1-2", "skipStage");
        game.Click("outSlotItems/continue");
        game.Wait(SkipResultSeconds);
        shot("skipped");
    }
}
