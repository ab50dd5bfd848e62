using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The four pages of the map, and the screen before a stage.</summary>
public sealed class CampaignTour : ITour
{
    public string Name => "campaign";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile { Energy = 5, StagesCleared = 3 });
        Open("campaign", "map-early");
        Open("Normal", "difficulty-locked");
        game.Click("difficultyLocked/ok");
        Open("stage1-4", "pre-play");
        Open("play", "no-energy");
        game.Press(Key.Enter);
        Open("watchVideo", "house-clip");
        game.Until(() => game.Shows("bonusTaken"));

        game.Restart();
        game.OpenMenu(new Profile { Energy = 80, StagesCleared = 34 });
        game.Click("campaign");
        Open("stage1-2", "pre-play-won");
        game.Click("prePlay/back");
        Open("nextPage", "map-castle");
        Open("nextPage", "map-ash");
        Open("nextPage", "map-citadel");
        Open("stage2-15", "pre-play-boss");

        void Open(string control, string picture)
        {
            game.Click(control);
            game.Wait(0.6f);
            shot(picture);
        }
    }
}
