namespace Ashgate.Platform.Social;

/// <summary>A service that vouches for who the player is. Call it on the main thread; it may answer on any.</summary>
public interface ISocialProvider
{
    /// <summary>The name on the provider's button.</summary>
    string Name { get; }

    /// <summary>Ends with the identity and its profile, or with null when the player cancelled.</summary>
    Task<SocialIdentity?> SignInAsync(IReadOnlyList<string> permissions);

    void SignOut();

    /// <summary>Signs out and withdraws the player's consent. The identity itself stays, as an account depends on it.</summary>
    void Disconnect();
}
