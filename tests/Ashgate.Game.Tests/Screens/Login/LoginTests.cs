/*
 * Takes the title screen through sign-up, sign-in, social accounts and the nickname question, from
 * the game's first scene on. What SavedSignIn holds decides how a restart goes: a saved sign-in
 * that fits brings the start button at once, and one that is refused leads back to the form.
 * Several tests act before the services are ready, so a wait added ahead of those actions would
 * empty them of meaning.
 */
using Ashgate.Game.Screens.Login;
using Ashgate.Playtest.Driving;

namespace Ashgate.Game.Tests.Screens.Login;

public sealed class LoginTests : IDisposable
{
    private readonly TestGame game = new(GameSession.FirstScene);

    private static PlayerData Player => DataHolder.Instance.playerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_form_takes_typing_from_the_first_frame_and_a_press_before_the_services_are_ready_is_answered_once_they_are()
    {
        game.Click("signIn/switch");
        game.Submit("signUp", Driver.UsualEmail, Driver.UsualPassword);
        // The form was sent before the services were ready, so it has to be kept and answered
        // later; the waiting sign shows that it was taken.
        Assert.False(LoginMgr.Instance!.IsReady);
        Assert.True(game.Shows("waiting"));

        game.Until(() => game.CanClick("start"));
        Assert.Equal(Driver.UsualEmail, SavedSignIn.Email);
    }

    [Fact]
    public void With_a_saved_sign_in_the_start_button_takes_a_click_at_once_and_starts_once_signed_in()
    {
        game.SignUp("Ember");
        game.Restart();

        Assert.True(game.CanClick("start"));
        // The click falls before IsReady and is not repeated, so reaching the menu proves that it
        // was remembered until the sign-in was done.
        game.Click("start");
        Assert.False(LoginMgr.Instance!.IsReady);
        game.UntilScene(SceneNames.MainMenu);
        Assert.Equal("Ember", Player.name);
    }

    [Fact]
    public void The_services_come_up_a_second_after_the_game_began_however_long_its_first_frame_took()
    {
        // Of the one-second delay 0.9 have passed at a stroke, so about 0.1 is left and 0.25 is
        // enough. A delay that began to count only with the next frame would need a whole second
        // and fail.
        game.Clock.Advance(TimeSpan.FromSeconds(0.9));

        Assert.True(game.TryUntil(() => CloudDB.inited, 0.25f));
    }

    [Fact]
    public void A_refused_form_says_why_saves_nothing_and_can_be_sent_again()
    {
        game.OpenTitle();
        // No account exists yet, so this form is well made but unknown, while the next one fails
        // on the shape of its address. Neither may leave a saved sign-in behind.
        game.Submit("signIn", Driver.UsualEmail, Driver.UsualPassword);
        game.Until("User not Found");
        game.Click("signIn/switch");
        game.Submit("signUp", "nobody", Driver.UsualPassword);
        game.Until("Invalid Email Format");
        Assert.False(SavedSignIn.Exists || game.Shows("start"));

        game.Submit("signUp", Driver.UsualEmail, Driver.UsualPassword);
        game.Until(() => game.CanClick("start"));
        Assert.Equal(Driver.UsualEmail, SavedSignIn.Email);
    }

    [Fact]
    public void A_saved_password_that_no_longer_fits_leads_to_the_form_and_not_to_the_start_button()
    {
        game.SignUp("Ember");
        // Replaces the saved password only; the account keeps the usual one, so the automatic
        // sign-in after the restart is refused.
        SavedSignIn.Save(Driver.UsualEmail, "an older one");
        game.Restart();

        game.Until("Wrong Password");
        Assert.False(game.Shows("start"));
        // The email is not typed, so the form must have filled it in from the saved sign-in.
        game.Fill("signIn/password", Driver.UsualPassword);
        game.Press(Key.Enter);
        game.Until(() => game.CanClick("start"));
        game.StartFromTitle();
        Assert.Equal("Lv:1 Ember", game.TextOf("nameinbg"));
    }

    [Theory]
    [InlineData("firstSocial", "FB")]
    [InlineData("secondSocial", "socailMail")]
    public void A_social_identity_makes_an_account_once_and_enters_it_from_then_on(string button, string prefix)
    {
        game.OpenTitle();
        game.Click(button);
        // Declining comes first, while no account exists, to show that a cancelled prompt leaves
        // neither a saved sign-in nor a waiting sign.
        game.Click("prompt/decline");
        game.Until(SocialLogin.Cancelled);
        Assert.False(SavedSignIn.Exists || game.Shows("start") || game.Shows("waiting"));

        var account = SignIn();
        Assert.StartsWith(prefix, SavedSignIn.Email);
        // The email lies in Settings and the password in Secrets, so the first must not contain
        // the second.
        Assert.DoesNotContain(game.Platform.Secrets.Get("Password")!, SavedSignIn.Email);

        // Without the saved email the restart cannot sign in by itself, and the same account has
        // to be found again through the social identity.
        game.Platform.Settings.DeleteKey(SavedSignIn.EmailKey);
        game.Restart();
        game.OpenTitle();
        Assert.Equal(account, SignIn());

        // Returns the account's id, so that two passes can be compared: equal ids mean that the
        // second entered the account made by the first.
        string SignIn()
        {
            game.Click(button);
            game.Click("prompt/accept");
            game.Until(() => game.CanClick("start"));
            return CloudDB.user!.Id;
        }
    }

    [Fact]
    public void The_developer_switch_starts_again_with_fresh_services()
    {
        game.SignUp();
        // Kept from before the switch, to check afterwards that the old holder did not live on
        // beside its successor.
        var holder = DataHolder.Instance;

        EnterYourName.Instance!.LoadUserClick();
        game.Wait(0.5f);
        // Half a second in, the services must be down again, which shows that they were really
        // restarted. The single CloudDB at the end shows that the old one was replaced and not
        // joined by a second.
        Assert.False(CloudDB.inited);
        game.Until("Input Email");

        Assert.Null(holder.Live());
        Assert.Single(game.World.FindAll<CloudDB>());
    }

    [Fact]
    public void Typing_replaces_the_guest_name_without_a_click()
    {
        ReachNickname();
        game.Wait(0.5f);
        // No click comes before the typing, so the field must already have the focus with its text
        // selected; otherwise the guest name would remain in front of "Ember".
        game.Type("Ember");
        game.Press(Key.Enter);
        game.Until(() => !game.Shows("enterName"));

        Assert.Equal("Ember", Player.name);
    }

    [Fact]
    public void An_empty_nickname_becomes_the_guest_name_and_Esc_does_not_get_past_the_question()
    {
        ReachNickname();
        game.Press(Key.Escape);
        // A lone space has to count as empty.
        game.Fill("nickname", " ");
        Assert.False(game.Shows("quitGame"));

        game.Click("enterName/ok");
        game.Until(() => !game.Shows("enterName"));

        // The five digits run from 0 to 8: Guest40718 matches, Guest40719 does not.
        Assert.Matches("^Guest[0-8]{5}$", Player.name);
    }

    /// <summary>
    /// Signs up a fresh account, which has no name yet, so pressing start brings up the nickname
    /// question.
    /// </summary>
    private void ReachNickname()
    {
        game.OpenTitle();
        game.Click("signIn/switch");
        game.Submit("signUp", Driver.UsualEmail, Driver.UsualPassword);
        game.StartFromTitle();
    }
}
