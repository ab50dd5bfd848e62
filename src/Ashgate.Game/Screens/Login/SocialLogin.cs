using Ashgate.Platform.Social;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Game.Screens.Login;

/// <summary>Turns an identity from a social provider into an ordinary e-mail account, and creates or enters that.</summary>
public sealed class SocialLogin : Component
{
    public const string Cancelled = "Sign-in was cancelled.";
    public const string Failed = "Sign-in failed. Please try again.";

    // Existing accounts are named after these, so they can never change.
    private const string FirstPrefix = "FB";
    private const string SecondPrefix = "socailMail";
    private const string UsualPseudoDomain = "social.ashgate.invalid";

    private readonly string[] readPermission = ["public_profile", "email"];

    public static SocialLogin? Instance { get => field.Live(); private set; }

    public required LoginMgr Login { get; init; }

    public string IDUser { get; private set; } = "";

    /// <summary>As the provider gave it, if it did.</summary>
    public string? email { get; private set; }

    /// <summary>A provider has returned an identity.</summary>
    public bool SocialSignIn { get; private set; }

    private static GamePlatform Platform => GamePlatform.Current;

    private string AccountEmail => string.IsNullOrEmpty(email)
        ? $"{IDUser}@{Platform.Configuration["Social:PseudoDomain"] ?? UsualPseudoDomain}"
        : email;

    public void InitFB()
    {
        Platform.FirstSocial.SignOut();
        LoginFB();
    }

    public void LoginFB() => StartRoutine(SignInWith(Platform.FirstSocial, FirstPrefix, readPermission));

    public void OnSignInSecondProvider()
    {
        Log.Info("Calling SignIn");
        StartRoutine(SignInWith(Platform.SecondSocial, SecondPrefix, []));
    }

    public void OnSignOutSecondProvider()
    {
        Log.Info("Calling SignOut");
        Platform.SecondSocial.SignOut();
    }

    public void OnDisconnect() => Platform.SecondSocial.Disconnect();

    /// <summary>Does nothing: a first sign-in creates the account by itself.</summary>
    public void RegisterSocialClick()
    {
    }

    /// <inheritdoc cref="RegisterSocialClick"/>
    public void SendLoginRegister()
    {
    }

    protected override void OnFirstFrame() => Instance = this;

    private IEnumerator<Wait> SignInWith(ISocialProvider provider, string prefix, string[] permissions)
    {
        Login.WaitPanel.SetActive(true);
        var answer = provider.SignInAsync(permissions);
        yield return Wait.For(answer);
        if (!answer.IsCompletedSuccessfully || answer.Result is not { } identity)
        {
            Log.Info(answer.Exception is { } failure ? "Got Error: " + failure.GetBaseException().Message : "Canceled");
            Login.ShowFailure(answer.IsFaulted ? Failed : Cancelled);
            yield break;
        }

        Log.Info($"Welcome: {identity.DisplayName}!");
        (IDUser, email, SocialSignIn) = (prefix + identity.UserId, identity.Email, true);
        var account = AccountEmail;
        Log.Info("sign in ID : " + account);
        CloudDB.Instance.SignIn(account, identity.Secret, outcome => SigninCheckCB(outcome, account, identity.Secret));
    }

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
