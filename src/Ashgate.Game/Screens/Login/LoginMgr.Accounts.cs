using Ashgate.Engine.UI;
using Ashgate.Game.Online;

namespace Ashgate.Game.Screens.Login;

// The sign-in and sign-up panels. In this game "login" enters an account, and "sign in" creates one.
public sealed partial class LoginMgr
{
    public required AccountPanel LoginPanel { get; init; }
    public required AccountPanel SignInPanel { get; init; }

    public InputField EmailLoginTx => LoginPanel.Email;
    public InputField PassLoginTx => LoginPanel.Password;
    public InputField EmailSignInTx => SignInPanel.Email;
    public InputField PassSignTx => SignInPanel.Password;
    public Label msgLoginInTx => LoginPanel.Message;
    public Label msgSignInTx => SignInPanel.Message;

    /// <summary>The message line of the panel that is showing.</summary>
    private Label CurrentMessage => SignInPanel.IsActive ? msgSignInTx : msgLoginInTx;

    public void LoginClick()
    {
        WaitPanel.SetActive(true);
        var (email, password) = (EmailLoginTx.Text, PassLoginTx.Text);
        CloudDB.Instance.Login(email, password, outcome => Conclude(outcome, email, password));
    }

    public void SignInOk()
    {
        WaitPanel.SetActive(true);
        var (email, password) = (EmailSignInTx.Text, PassSignTx.Text);
        CloudDB.Instance.SignIn(email, password, outcome => Conclude(outcome, email, password));
    }

    /// <summary>Takes the outcome of the automatic sign-in, on any thread.</summary>
    public void StartGame(string outcome) => DoOnMainThread.Enqueue(() =>
    {
        signingIn = false;
        if (outcome == CloudDB.LoginDone)
        {
            // A press of the start button that came first is answered now, under the cover that it raised.
            if (asked is null)
            {
                OfferStart();
            }

            AnswerAsked();
            return;
        }

        asked = null;
        StartBtn.SetActive(false);
        EmailLoginTx.Text = SavedSignIn.Email;
        ShowPanel(LoginPanel);
        ShowFailure(outcome);
    });

    /// <summary>Takes the outcome of a sign-in or sign-up, on any thread. Only a success replaces the saved sign-in.</summary>
    public void Conclude(string outcome, string email, string password) => DoOnMainThread.Enqueue(() =>
    {
        if (outcome is not (CloudDB.LoginDone or CloudDB.SignUpDone))
        {
            ShowFailure(outcome);
            return;
        }

        Log.Info(outcome == CloudDB.LoginDone ? "login ok" : "sign ok");
        OfferStart();
        SavedSignIn.Save(email, password);
    });

    public void ShowFailure(string message)
    {
        EndWaiting();
        CurrentMessage.Text = message;
    }

    /// <summary>Shows one of the two panels, or with null neither.</summary>
    public void ShowPanel(AccountPanel? panel)
    {
        LoginPanel.SetActive(panel == LoginPanel);
        SignInPanel.SetActive(panel == SignInPanel);
        panel?.Message.Text = "";
        panel?.Email.Focus();
    }

    private void EndWaiting()
    {
        WaitPanel.SetActive(false);
        CheckTx.SetActive(false);
    }

    private void OfferStart()
    {
        EndWaiting();
        ShowPanel(null);
        StartBtn.SetActive(true);
    }
}
