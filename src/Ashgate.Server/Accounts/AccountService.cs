using System.Text.RegularExpressions;
using Ashgate.Protocol.Accounts;
using Ashgate.Server.Hosting;
using Microsoft.AspNetCore.Identity;

namespace Ashgate.Server.Accounts;

/// <summary>The rules of signing up and in.</summary>
internal sealed partial class AccountService(
    AccountStore store, SessionStore sessions, PasswordHasher<Account> hasher, TokenIssuer tokens)
{
    private const int MaxEmailLength = 254;
    private const int MinPasswordLength = 6;
    private const string PasswordProvider = "password";

    [GeneratedRegex(@"^[^@\s\p{C}]+@[^@.\s\p{C}]+(\.[^@.\s\p{C}]+)+\z")]
    private static partial Regex EmailForm { get; }

    public async Task<SessionGrant> SignUpAsync(Credentials credentials)
    {
        var account = Account.Create(CheckedEmail(credentials.Email));
        var password = CheckedPassword(credentials.Password);
        if (password.Length < MinPasswordLength)
        {
            throw Refusal.BadRequest($"A password has at least {MinPasswordLength} characters.", AccountError.WeakPassword);
        }

        return await AddAsync(account with { PasswordHash = hasher.HashPassword(account, password) });
    }

    public Task<SessionGrant> SignInAnonymouslyAsync() => AddAsync(Account.Create(null));

    public async Task<SessionGrant> SignInAsync(Credentials credentials)
    {
        var email = CheckedEmail(credentials.Email);
        var password = CheckedPassword(credentials.Password);
        if (await store.FindByEmailAsync(email) is not { PasswordHash: { } hash } account)
        {
            throw Refusal.BadRequest("No account has this e-mail.", AccountError.UserNotFound);
        }

        if (!await store.TryBeginAttemptAsync(account))
        {
            throw new Refusal(StatusCodes.Status429TooManyRequests, "Too many failed sign-ins.", AccountError.TooManyRequests);
        }

        await store.RecordSuccessAsync(hasher.VerifyHashedPassword(account, hash, password) switch
        {
            PasswordVerificationResult.Success => account,
            PasswordVerificationResult.SuccessRehashNeeded => account with { PasswordHash = hasher.HashPassword(account, password) },
            _ => throw Refusal.BadRequest("The password is wrong.", AccountError.WrongPassword),
        });
        return await GrantAsync(account);
    }

    public async Task<SessionGrant> RenewAsync(RenewalRequest request) =>
        tokens.SessionOf(request.RenewalToken) is var (id, session)
        && await sessions.RenewAsync(id, session)
        && await store.FindByIdAsync(id) is { } account
            ? tokens.Grant(account, session)
            : throw SignInAgain();

    /// <summary>Ends the sign-in of a device: its tokens open nothing from now on.</summary>
    public async Task<bool> SignOutAsync(RenewalRequest request)
    {
        var (id, session) = tokens.SessionOf(request.RenewalToken) ?? throw SignInAgain();
        await sessions.EndAsync(id, session);
        return true;
    }

    public async Task<string[]> GetProvidersAsync(ProvidersRequest request) =>
        await store.FindByEmailAsync(CheckedEmail(request.Email)) is null ? [] : [PasswordProvider];

    private static string CheckedEmail(string text) => Emails.Normalise(text) switch
    {
        "" => throw Refusal.BadRequest("The e-mail is missing.", AccountError.MissingEmail),
        { Length: <= MaxEmailLength } email when EmailForm.IsMatch(email) => email,
        _ => throw Refusal.BadRequest("This is not an e-mail address.", AccountError.InvalidEmail),
    };

    private static string CheckedPassword(string password) =>
        password.Length > 0 ? password : throw Refusal.BadRequest("The password is missing.", AccountError.MissingPassword);

    private static Refusal SignInAgain() =>
        new(StatusCodes.Status401Unauthorized, "Sign in again.", AccountError.RequiresRecentLogin);

    private async Task<SessionGrant> AddAsync(Account account) =>
        await store.TryAddAsync(account)
            ? await GrantAsync(account)
            : throw Refusal.BadRequest("This e-mail has an account already.", AccountError.EmailAlreadyInUse);

    private async Task<SessionGrant> GrantAsync(Account account) => tokens.Grant(account, await sessions.OpenAsync(account));
}
