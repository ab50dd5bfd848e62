using System.Text.Json.Serialization;

namespace Ashgate.Game.Online.Countries;

/// <summary>One row of the country table, with its centre in degrees and its language tags.</summary>
public sealed record CountryInfo(
    [property: JsonPropertyName("code")] string countryCode,
    [property: JsonPropertyName("name")] string countryName,
    [property: JsonPropertyName("continent")] string continentName,
    float lng = 0,
    float lat = 0,
    IReadOnlyList<string>? languages = null)
{
    public IReadOnlyList<string> languages { get; } = languages ?? [];
}
