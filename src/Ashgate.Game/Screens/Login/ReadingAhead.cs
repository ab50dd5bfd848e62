using Ashgate.Game.Screens.Loading;

namespace Ashgate.Game.Screens.Login;

/// <summary>
/// While the title waits for the services and the sign-in, reads on other threads what the loading screen and the main menu
/// are made of; once the player has a way in, rasterises their art too, so that a press of START leads on at once.
/// </summary>
public sealed class ReadingAhead : Component
{
    private Task? reading;

    protected override void OnFirstFrame()
    {
        // Without a window nothing is rasterised, and nobody waits for the menu to show.
        if (World.IsPresented)
        {
            reading = MainMenuScene.ReadAhead();
        }
        else
        {
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (reading is not { IsCompleted: true } || !SavedSignIn.Exists)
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
