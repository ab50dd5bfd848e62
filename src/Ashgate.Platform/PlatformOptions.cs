using Microsoft.Extensions.Configuration;

namespace Ashgate.Platform;

/// <summary>What the host decides before the platform opens.</summary>
public sealed partial record PlatformOptions
{
    public required string DataFolder { get; init; }

    /// <summary>Where this server's saves and sign-in live.</summary>
    public required string ProfileFolder { get; init; }

    /// <summary>The server's address, which is known later when the server is embedded. Without one, every request fails.</summary>
    public Task<Uri> ServerAddress { get; init; } = Task.FromException<Uri>(new InvalidOperationException("No server is set."));

    /// <summary>Where the embedded server's database was set aside for being damaged; null if it was sound.</summary>
    public string? DamagedServerCopy { get; init; }

    /// <summary>Settings from the data folder's settings.json and from the environment.</summary>
    public IConfiguration Configuration { get; init; } = new ConfigurationBuilder().Build();
}
