using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>The main menu and its small dialogs.</summary>
public sealed class MenuTour : ITour
{
    public string Name => "menu";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenMenu(new Profile { Gold = 128450, Gems = 860, Energy = 70, Level = 12, StagesCleared = 6 });
        game.Wait(2);
        shot("home");
    }
}
