using Ashgate.Game.Screens.Tutorial;

namespace Ashgate.Playtest.Driving;

public partial class Driver
{
    /// <summary>Follows the menu's tour to its end by clicking the one control within reach; returns the names.</summary>
    public List<string> FollowTutorial(Action? beforeClick = null)
    {
        var clicked = new List<string>();
        Until(() => TutorialManager.isTutorialing);
        while (TutorialManager.isTutorialing)
        {
            Wait(0.5f);
            if (ReachableControls() is not [var raised])
                throw new PlaytestException($"A step of a tour must leave exactly one control within reach.\n{Dump()}");

            beforeClick?.Invoke();
            clicked.Add(raised.Name);
            Click(raised);
        }

        return clicked;
    }
}
