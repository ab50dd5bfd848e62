using Ashgate.Game.Online;
using Ashgate.Platform;

namespace Ashgate.Game.Screens.Login;

/// <summary>What the next launch signs in with. The password is kept in protected storage, never in the settings.</summary>
public static class SavedSignIn
{
    public const string EmailKey = "SignedInID";
    private const string PasswordName = "Password";

    private static readonly WorldLocal<bool> SentAtLaunch = new();

    public static bool Exists => GamePlatform.Current.Settings.HasKey(EmailKey);

    public static string Email
    {
        get => GamePlatform.Current.Settings.GetString(EmailKey);
        set => GamePlatform.Current.Settings.SetString(EmailKey, value);
    }

    public static void Save(string email, string password)
    {
        GamePlatform.Current.Secrets.Set(PasswordName, password);
        Email = email;
    }

    /// <param name="onOutcome">Runs on any thread.</param>
    public static void Use(Action<string> onOutcome) => CloudDB.Instance.Login(Email, Password, onOutcome);

    /// <summary>
    /// Has the server check the saved password already, so that the sign-in that <see cref="Use"/> makes once the title's
    /// checks have passed finds its answer waiting.
    /// </summary>
    /// <remarks>A launch sends it as the game is made, before the window opens; the title then sends none of its own.</remarks>
    public static void SendAhead()
    {
        if (SentAtLaunch.Value)
        {
            SentAtLaunch.Value = false;
            return;
        }

        if (Exists && GamePlatform.Current.Server.IsNetworkReachable)
        {
            // Opening the protected storage takes a while, and the title's first frame would wait for it.
            var email = Email;
            _ = Task.Run(() => GamePlatform.Current.Accounts.SignInAhead(email, Password));
        }
    }

    /// <summary>For a launch into the title, as soon as the platform is open.</summary>
    public static void SendAheadAtLaunch()
    {
        SendAhead();
        SentAtLaunch.Value = true;
    }

    private static string Password => GamePlatform.Current.Secrets.Get(PasswordName) ?? "";
}
