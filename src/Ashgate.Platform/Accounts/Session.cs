using Ashgate.Protocol.Accounts;

namespace Ashgate.Platform.Accounts;

/// <summary>One sign-in: its user stays the same while its tokens are renewed.</summary>
internal sealed class Session(SessionGrant grant)
{
    public AccountUser User { get; } = grant.User;

    public SessionGrant Grant { get; set; } = grant;
}
