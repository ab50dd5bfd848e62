using Microsoft.Extensions.Configuration;

namespace Ashgate.Platform.Http;

/// <summary>The addresses of outside services: settings in the section "Addresses", all unset by default.</summary>
public sealed class ServiceAddresses(IConfiguration configuration)
{
    /// <summary>What goes before "/json.gp". Empty when unset, so that the game's own server answers.</summary>
    public string IpGeolocation => Read(nameof(IpGeolocation))?.TrimEnd('/') ?? "";

    /// <summary>What goes before "/countryCode".</summary>
    public string? ReverseGeocoding => Read(nameof(ReverseGeocoding))?.TrimEnd('/');

    /// <summary>The page on which the game is updated and rated.</summary>
    public string? StorePage => Read(nameof(StorePage));

    private string? Read(string name) => configuration[$"Addresses:{name}"] is { Length: > 0 } address ? address : null;
}
