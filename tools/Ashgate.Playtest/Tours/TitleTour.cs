/*
 * Goes from the title screen through sign-up to the main menu. A social sign-in is declined and a
 * short password refused on the way, so the form is sent a second time with the usual password
 * before "start" can be clicked.
 */
using Ashgate.Game;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Tours;

/// <summary>From the title screen to the nickname.</summary>
public sealed class TitleTour : ITour
{
    public string Name => "title";

    public void Walk(Driver game, Action<string> shot)
    {
        game.OpenTitle();
        game.Wait(2);
        shot("sign-in");
        game.Click("firstSocial");
        game.Wait(0.5f);
        shot("consent");
        game.Click("prompt/decline");
        game.Click("signIn/switch");
        game.Wait(0.5f);
        shot("sign-up");
        game.Submit("signUp", Driver.UsualEmail, "short");
        game.Until("Weak Password");
        shot("sign-up-refused");
        game.Submit("signUp", Driver.UsualEmail, Driver.UsualPassword);
        game.Until(() => game.CanClick("start"));
        shot("start");
        game.Click("start");
        // The picture is taken as soon as the scene is reached, because the game goes on to the
        // main menu without another click.
        game.UntilScene(SceneNames.Loading);
        shot("loading");
        game.UntilScene(SceneNames.MainMenu);
        game.Wait(2);
        shot("nickname");
    }
}
