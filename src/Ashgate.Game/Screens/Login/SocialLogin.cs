/*
 * Runs a provider's sign-in as a routine, then hands the identity to a callback that fills IDUser
 * and email. CreateAccount turns these into an account name and tries to sign up with it; if the
 * name is taken, it logs in instead. Results end in LoginMgr.Conclude, while a cancelled or failed
 * provider ends in ShowFailure. Either way the wait cover raised at the start comes down again.
 */
using Ashgate.Game.Online;
using Ashgate.Platform;
using Ashgate.Platform.Social;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Game.Screens.Login;

/// <summary>Turns an identity from a social provider into an ordinary e-mail account, and creates or enters that.</summary>
public sealed partial class SocialLogin : Component
{
    public const string Cancelled = "Sign-in was cancelled.";
    public const string Failed = "Sign-in failed. Please try again.";

    // Existing accounts are named after these, so they can never change.
    private const string FirstPrefix = "FB";
    private const string SecondPrefix = "socailMail";
    private const string UsualPseudoDomain = "social.ashgate.invalid";

    private readonly string[] readPermission = ["public_profile", "email"];

    private static readonly WorldLocal<SocialLogin?> InstanceInWorld = new();

    public static SocialLogin? Instance { get => InstanceInWorld.Value.Live(); private set => InstanceInWorld.Value = value; }

    public required LoginMgr Login { get; init; }

    public string IDUser { get; private set; } = "";

    /// <summary>As the provider gave it, if it did.</summary>
    public string? email { get; private set; }

    /// <summary>A provider has returned an identity.</summary>
    public bool SocialSignIn { get; private set; }

    private static GamePlatform Platform => GamePlatform.Current;

    /// <summary>
    /// Uses the provider's e-mail if there is one, otherwise builds a name from the prefixed id:
    /// user 42 of the first provider becomes FB42 at the configured domain, or at the usual one if
    /// none is configured.
    /// </summary>
    private string AccountEmail => string.IsNullOrEmpty(email)
        ? $"{IDUser}@{Platform.Configuration["Social:PseudoDomain"] ?? UsualPseudoDomain}"
        : email;

    public void InitFB()
    {
        Platform.FirstSocial.SignOut();
        LoginFB();
    }

    public void LoginFB() => StartRoutine(SignInWith(Platform.FirstSocial, readPermission, LoginCallback));

    public void OnSignInSecondProvider()
    {
        Log.Info("Calling SignIn");
        StartRoutine(SignInWith(Platform.SecondSocial, [], WelcomeFromSecondProvider));
    }

    protected override void OnFirstFrame() => Instance = this;

    /// <summary>
    /// Leaves the wait cover up on success, because the account request that onIdentity starts is
    /// still to be answered.
    /// </summary>
    private IEnumerator<Wait> SignInWith(ISocialProvider provider, string[] permissions, Action<SocialIdentity> onIdentity)
    {
        Login.WaitPanel.SetActive(true);
        var answer = provider.SignInAsync(permissions);
        yield return Wait.For(answer);

        Log.Info("SignIn Repley");
        // A task that completes with a null identity falls through and counts as cancelled.
        if (answer is { IsCompletedSuccessfully: true, Result: { } identity })
        {
            onIdentity(identity);
            yield break;
        }

        // Exception is null both for a cancelled task and for a null identity; a fault arrives
        // wrapped, so the inner error is the one worth logging.
        Log.Info(answer.Exception switch
        {
            null => "Canceled",
            { InnerException: { } error } => $"Got Error: {error.GetType().Name} {error.Message}",
            var failure => "Got Unexpected Exception?!?" + failure,
        });
        Login.ShowFailure(answer.IsFaulted ? Failed : Cancelled);
    }

    /// <summary>
    /// IDUser has to be set before the profile step, which goes on to CreateAccount, where
    /// AccountEmail may be built from it.
    /// </summary>
    private void LoginCallback(SocialIdentity identity)
    {
        Log.Info("id FB" + identity.UserId);
        IDUser = FirstPrefix + identity.UserId;
        FetchProfileCallback(identity);
    }

    private void FetchProfileCallback(SocialIdentity profile)
    {
        Log.Info($"Profile: first name: {profile.FirstName}{profile.LastName}");
        (email, SocialSignIn) = (profile.Email, true);
        CreateAccount(profile.Secret);
    }

    private void WelcomeFromSecondProvider(SocialIdentity user)
    {
        Log.Info($"Welcome: {user.DisplayName}!");
        (IDUser, email, SocialSignIn) = (SecondPrefix + user.UserId, user.Email, true);
        Log.Info("avatar: " + user.ImageUrl);
        Log.Info("idUser : " + IDUser);
        Log.Info("email : " + email);
        Login.CheckTx.Text = $"Sigin Ok {email} ID {IDUser}";
        Login.CheckTx.SetActive(true);
        CreateAccount(user.Secret);
    }

    /// <summary>
    /// The provider's secret serves as the account's password. Conclude saves it with the name on
    /// success, so the next launch can sign in without asking the provider.
    /// </summary>
    private void CreateAccount(string password)
    {
        var account = AccountEmail;
        Log.Info("sign in ID : " + account);
        CloudDB.Instance.SignIn(account, password, outcome => SigninCheckCB(outcome, account, password));
    }

    /// <summary>
    /// Outcomes are message texts, so a taken name is recognised by comparing with the text for
    /// that error. It means a returning player, who is logged in with the same name and password;
    /// other outcomes, success included, go straight to Conclude.
    /// </summary>
    private void SigninCheckCB(string outcome, string account, string password)
    {
        if (outcome == CloudDB.GetErrorMessage(AccountError.EmailAlreadyInUse))
        {
            CloudDB.Instance.Login(account, password, entered => Login.Conclude(entered, account, password));
        }
        else
        {
            Login.Conclude(outcome, account, password);
        }
    }
}
