namespace Ashgate.Platform.Social;

/// <summary>Who a provider says the player is.</summary>
/// <param name="Secret">This identity's alone, the same at every sign-in: its account's password. Never log it.</param>
public sealed record SocialIdentity(string UserId, string Secret, string FirstName, string LastName, string? Email, string? ImageUrl)
{
    public string DisplayName => $"{FirstName} {LastName}";

    public override string ToString() => $"{DisplayName} ({UserId})";
}
