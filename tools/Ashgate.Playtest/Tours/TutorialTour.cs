/*
 * Opens the menu on a profile with unfinished tutorials, then follows one tutorial at a time and
 * restarts into the main menu, until the game's data counts them done.
 */
using Ashgate.Game;
using Ashgate.Game.Data;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>Every step of the main menu's six tours.</summary>
public sealed class TutorialTour : ITour
{
    public string Name => "tutorials";

    public void Walk(Driver game, Action<string> shot)
    {
        var step = 0;
        game.OpenMenu(new Profile { TutorialsDone = false, Level = 3 });
        while (!DataHolder.Instance.tutorialData.doneAllTutorial())
        {
            // The count runs on across tutorials, so the pictures are numbered 01, 02 and on
            // without a reset.
            game.FollowTutorial(() => shot($"{++step:00}"));
            game.Restart(SceneNames.MainMenu);
        }
    }
}
