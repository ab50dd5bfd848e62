/*
 * Assembles the title's canvas and wires its buttons to one LoginMgr and one SocialLogin, both of
 * which ride on the canvas as components. The status column, the start button and the two account
 * panels share one step widget, and LoginMgr shows or hides them as the sign-in moves on. Start,
 * submit and social presses go through WhenReady, which runs them at once or keeps the press until
 * the checks are done.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Kit;
using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.Popups;
using Ashgate.Protocol;

namespace Ashgate.Game.Screens.Login;

/// <summary>The title screen's canvas: the logo, and below it whichever step of signing in is due.</summary>
public static class LoginLayout
{
    private const float LogoWidth = 560;
    private const float StepHeight = 410;

    public static Canvas Build()
    {
        var login = new LoginMgr
        {
            CheckTx = new Label("", TextStyles.Heading) { Name = "status", Plain = true },
            StartBtn = StartButton(),
            RetryBtn = new TextButton("Try again", Hue.Blue, Glyphs.Refresh) { Name = "retry", Width = 240, ActiveSelf = false },
            WaitPanel = new WaitCover(),
            LoginPanel = new AccountPanel("signIn", "Sign in", "Password", "New account"),
            SignInPanel = new AccountPanel("signUp", "Sign up", "Password (6 or more characters)", "Back"),
        };
        var social = new SocialLogin { Login = login };
        login.StartBtn.OnClick = () => login.WhenReady(login.StartClick);
        // Bypasses WhenReady: after a refused check IsReady is false, and only a new check can
        // make it true.
        login.RetryBtn.OnClick = login.CheckServer;
        Bind(login.LoginPanel, login.LoginClick, login.SignInPanel);
        Bind(login.SignInPanel, login.SignInOk, login.LoginPanel);
        // The switch of the sign-up panel leads back to the login panel, so Escape does too.
        login.SignInPanel.Switch.HotKeys = [Key.Escape];
        var step = new Widget
        {
            Height = StepHeight,
            Children =
            {
                new Column { Children = { login.CheckTx, login.RetryBtn } },
                login.StartBtn,
                login.LoginPanel,
                login.SignInPanel,
            },
        };
        return new Canvas
        {
            Components = { login, social },
            Children =
            {
                new Column { Offset = new Vector2(316, -8), Spacing = 4, Children = { new Logo(LogoWidth), step } },
                new Label($"Version {GameVersion.Current}", TextStyles.Caption) { Anchor = Anchor.BottomLeft, Margin = Theme.Gap },
                login.WaitPanel,
                NotificationPopup.Create(),
            },
        };

        // Switching panels does not wait for readiness, since it only changes what is shown; the
        // other three presses need the services.
        void Bind(AccountPanel panel, Action submit, AccountPanel other)
        {
            panel.Submit.OnClick = () => login.WhenReady(submit);
            panel.Switch.OnClick = () => login.ShowPanel(other);
            panel.FirstSocial.OnClick = () => login.WhenReady(social.InitFB);
            panel.SecondSocial.OnClick = () => login.WhenReady(social.OnSignInSecondProvider);
        }
    }

    /// <summary>
    /// Starts hidden; LoginMgr shows it on its first frame if a sign-in is saved, otherwise after
    /// one succeeds.
    /// </summary>
    private static ModeButton StartButton() => new("start", "START", "or press Enter", Hue.Green, 100)
    {
        HotKeys = [Key.Enter],
        ActiveSelf = false,
    };
}
