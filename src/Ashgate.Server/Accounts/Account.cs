using Ashgate.Protocol.Accounts;

namespace Ashgate.Server.Accounts;

/// <summary>A stored account. An anonymous one has neither e-mail nor password.</summary>
internal sealed record Account(string Id, string? Email, string? PasswordHash)
{
    public static Account Create(string? email) => new(Guid.NewGuid().ToString("N"), email, null);

    public AccountUser ToUser() => new(Id, Email, Email?.Split('@')[0] ?? "Guest");

    public override string ToString() => Id;
}
