using Ashgate.Game.Screens.Loading;
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Login;

/// <summary>
/// Once the player has a way in, reads on other threads what the loading screen and the main menu are made of while the title
/// waits for the services and the sign-in, and then rasterises their art, so that a press of START leads on at once.
/// </summary>
/// <remarks>With a saved sign-in it begins as the title is made: once the launch's second is over, the menu's preparation is
/// what a returning player waits for, and it gains more than it takes from the title's first frame. A player who signs in on
/// the title has it begin once that sign-in is saved.</remarks>
public sealed class ReadingAhead : Component
{
    private Task? reading;

    protected override void OnCreated()
    {
        if (World.IsPresented && SavedSignIn.Exists)
        {
            reading = MainMenuScene.ReadAhead();
        }
    }

    protected override void OnFirstFrame()
    {
        // Without a window nothing is rasterised, and nobody waits for the menu to show.
        Enabled = World.IsPresented;
    }

    protected override void OnFrame()
    {
        // Only a player with a way in is on the way to the menu; a new one is typing meanwhile, and the form comes first.
        if (!SavedSignIn.Exists)
        {
            return;
        }

        reading ??= MainMenuScene.ReadAhead();
        if (!reading.IsCompleted)
        {
            return;
        }

        // A fault is met again, and reported, where the scenes read the same.
        _ = reading.Exception;
        _ = Journey.Warm();
        _ = MainMenuScene.Warm();
        Enabled = false;
    }
}
