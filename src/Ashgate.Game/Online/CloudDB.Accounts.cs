/*
 * Signs players in or creates their accounts by email and password. Login and SignIn each start a
 * request and hand its task to AuthenticateAsync, which turns a server failure into a message for
 * the callback, or stores the user in currentUser and runs the caller's success step. Neither
 * waits for the outcome, so the callback is the way to learn it.
 */
using Ashgate.Platform.Http;
using Ashgate.Protocol.Accounts;

namespace Ashgate.Game.Online;

// Signing in and up. The outcome is one of the two words below, or a message for the player.
public sealed partial class CloudDB
{
    /// <summary>
    /// The two words differ only in the case of the first letter, so compare them case-sensitively.
    /// </summary>
    public const string LoginDone = "done";
    public const string SignUpDone = "Done";

    /// <summary>
    /// ResumeAsync compares answers with the wrong-password and user-not-found texts to stop
    /// retrying, so those two must stay distinct from the others.
    /// </summary>
    public static string GetErrorMessage(AccountError code) => code switch
    {
        AccountError.AccountExistsWithDifferentCredentials => "Account Exits",
        AccountError.EmailAlreadyInUse => "Email Already In Use",
        AccountError.InvalidEmail => "Invalid Email Format",
        AccountError.WrongPassword => "Wrong Password",
        AccountError.UserNotFound => "User not Found",
        AccountError.WeakPassword => "Weak Password",
        AccountError.MissingEmail => "Input Email",
        AccountError.MissingPassword => "Input Password",
        _ => "error",
    };

    public static string GetErrorMessage(Exception error)
    {
        Log.Info(error.Message);
        // A server failure without a code falls through to its own message, like any other
        // exception.
        return error is ServerException { Code: { } code } ? GetErrorMessage(code) : error.Message;
    }

    /// <summary>Signs an existing account in.</summary>
    public void Login(string email, string password, Action<string>? callback = null) =>
        Detach(AuthenticateAsync(accounts.SignInAsync(email, password), callback, who =>
        {
            signedInByEmail = true;
            Log.Info($"User signed in successfully: {who.DisplayName} ({who.Id})");
            callback?.Invoke(LoginDone);
        }));

    /// <summary>Creates an account and signs it in.</summary>
    public void SignIn(string email, string password, Action<string>? callback = null) =>
        Detach(AuthenticateAsync(accounts.SignUpAsync(email, password), callback, who =>
        {
            Log.Info($"User created successfully: {who.DisplayName} ({who.Id})");
            callback?.Invoke(SignUpDone);
        }));

    /// <summary>Brings <see cref="user"/> in line with the account service.</summary>
    public void AuthStateChanged()
    {
        var current = accounts.CurrentUser;
        Log.Info("sate change " + current?.Id);
        if (current != currentUser)
        {
            Log.Info(current is null ? "Signed out " + currentUser?.Id : "Signed in " + current.Id);
            currentUser = current;
        }
    }

    /// <summary>
    /// After ConfigureAwait(false) the callbacks may run off the main thread. Exceptions other than
    /// ServerException reach neither callback and leave through the returned task.
    /// </summary>
    private async Task AuthenticateAsync(Task<AccountUser> attempt, Action<string>? onFailure, Action<AccountUser> onSuccess)
    {
        AccountUser who;
        try
        {
            who = await attempt.ConfigureAwait(false);
        }
        catch (ServerException failure)
        {
            Log.Warning($"number- {failure.Code}: the exception is- {failure.Message}");
            onFailure?.Invoke(GetErrorMessage(failure));
            return;
        }

        // Stored first, so that the callback already finds the new user in place.
        currentUser = who;
        onSuccess(who);
    }
}
