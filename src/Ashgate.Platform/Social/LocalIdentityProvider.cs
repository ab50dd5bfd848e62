using System.Security.Cryptography;
using System.Text.Json;
using Ashgate.Platform.Devices;
using Ashgate.Platform.Prompts;

namespace Ashgate.Platform.Social;

/// <summary>Stands in for a social provider with a consent sheet and a random identity that is kept on this device.</summary>
public sealed class LocalIdentityProvider(string name, ProtectedStorage storage, PromptQueue prompts) : ISocialProvider
{
    private const int IdLength = 20;
    private const int SecretLength = 64;

    public string Name => name;

    private string StorageName => $"Identity-{name}";

    public Task<SocialIdentity?> SignInAsync(IReadOnlyList<string> permissions)
    {
        const string Notice = "This is not a real social network. It signs you in with an identity that is kept on this device.";
        var answer = new TaskCompletionSource<SocialIdentity?>();
        prompts.Raise(new Prompt(PromptKind.Consent, $"Continue with {name}", Notice,
            accepted => answer.SetResult(accepted ? ReadOrCreateIdentity() : null)));
        return answer.Task;
    }

    // Each sign-in asks for consent again, so nothing of a session is kept to end or withdraw.
    public void SignOut()
    {
    }

    public void Disconnect()
    {
    }

    private SocialIdentity ReadOrCreateIdentity()
    {
        if (storage.Get(StorageName) is { } kept)
        {
            return JsonSerializer.Deserialize<SocialIdentity>(kept)!;
        }

        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        var identity = new SocialIdentity(id, RandomNumberGenerator.GetHexString(SecretLength), name, "Player", null, null);
        storage.Set(StorageName, JsonSerializer.Serialize(identity));
        return identity;
    }
}
