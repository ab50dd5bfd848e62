namespace Ashgate.Platform.Social;

/// <summary>Who a provider says the player is.</summary>
/// <param name="Secret">Issued to this identity alone and the same at every sign-in: the password of its account. Never log it.</param>
public sealed record SocialIdentity(string UserId, string Secret, string FirstName, string LastName, string? Email, string? ImageUrl)
{
    public string DisplayName => $"{FirstName} {LastName}";

    public override string ToString() => $"{DisplayName} ({UserId})";
}
