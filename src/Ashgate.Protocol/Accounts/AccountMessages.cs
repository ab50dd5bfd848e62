namespace Ashgate.Protocol.Accounts;

/// <summary>An account as others may know it. An anonymous account has no e-mail.</summary>
public sealed record AccountUser(string Id, string? Email, string DisplayName);

/// <summary>Asks for a sign-up or a sign-in.</summary>
public sealed record Credentials(string Email, string Password)
{
    public override string ToString() => nameof(Credentials);
}

/// <summary>Answers a sign-up, a sign-in or a renewal.</summary>
public sealed record SessionGrant(AccountUser User, string AccessToken, string RenewalToken)
{
    public override string ToString() => $"Session of {User.Id}";
}

/// <summary>Trades a renewal token for a fresh <see cref="SessionGrant"/>.</summary>
public sealed record RenewalRequest(string RenewalToken)
{
    public override string ToString() => nameof(RenewalRequest);
}

/// <summary>Asks in which ways an e-mail can sign in; the answer is an array of names.</summary>
public sealed record ProvidersRequest(string Email);
