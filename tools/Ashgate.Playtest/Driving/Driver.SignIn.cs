using Ashgate.Game;
using Ashgate.Game.Screens.Login;

namespace Ashgate.Playtest.Driving;

// The way from the title screen to the main menu, through the controls.
public partial class Driver
{
    public const string UsualEmail = "player@example.com";
    public const string UsualPassword = "correct horse";

    /// <summary>Creates an account, starts, and takes a nickname. A new player's first tutorial is showing afterwards.</summary>
    public void SignUp(string nickname = "Tester", string email = UsualEmail)
    {
        OpenTitle();
        Click("signIn/switch");
        Submit("signUp", email, UsualPassword);
        StartFromTitle();
        Fill("nickname", nickname);
        Click("enterName/ok");
        Until(() => !Shows("enterName"));
    }

    /// <summary>
    /// Waits for the sign-in form or the start button, loading the title screen if the world is empty, and for the checks and
    /// any automatic sign-in behind them: both show at once, but a press before those are done only waits for them.
    /// </summary>
    public void OpenTitle()
    {
        if (Scenes.Current.Length == 0)
            Scenes.Load(GameSession.FirstScene);
        Until(() => (CanClick("submit") || CanClick("start")) && LoginMgr.Instance is { IsReady: true });
    }

    /// <summary>Fills in and sends the form "signIn" or "signUp".</summary>
    public void Submit(string form, string email, string password)
    {
        Fill($"{form}/email", email);
        Fill($"{form}/password", password);
        Click($"{form}/submit");
    }

    /// <summary>Presses the start button once it shows, and waits for the main menu.</summary>
    public void StartFromTitle()
    {
        OpenTitle();
        Click("start");
        UntilScene(SceneNames.MainMenu);
        Step(2);
    }

    /// <summary>Replaces the text of a field.</summary>
    public void Fill(string field, string text)
    {
        Click(field);
        ClearField();
        Type(text);
    }

    /// <summary>Empties the field that has the keyboard.</summary>
    public void ClearField()
    {
        Hold(Key.Control);
        Press(Key.A);
        Hold(Key.Control, false);
        Press(Key.Backspace);
    }
}
