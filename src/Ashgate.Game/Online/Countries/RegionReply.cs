using System.Globalization;

namespace Ashgate.Game.Online.Countries;

/// <summary>What the IP-geolocation service says. Its values are found by position, so its keys may carry any prefix.</summary>
internal sealed record RegionReply(string Code, float Longitude, float Latitude)
{
    /// <summary>What lies between a key and its value.</summary>
    private const string Gap = "\":\"";

    /// <summary>Null for a reply that is cut short, lacks a key or is a web page.</summary>
    public static RegionReply? Parse(string text) =>
        !text.AsSpan().TrimStart().StartsWith('<')
        && LeadingCode(After(text, "countryCode")) is { } code
        && Degrees(After(text, "longitude")) is { } longitude
        && Degrees(After(text, "latitude")) is { } latitude
            ? new RegionReply(code, longitude, latitude)
            : null;

    /// <summary>The code that a text starts with, or null when it starts with anything else.</summary>
    public static string? LeadingCode(string text) =>
        text.Length >= CountryData.CodeLength && text[..CountryData.CodeLength] is var code && CountryData.IsCode(code)
            ? code
            : null;

    private static string After(string text, string key)
    {
        var start = text.IndexOf(key, StringComparison.Ordinal);
        return start < 0 ? "" : text[Math.Min(start + key.Length + Gap.Length, text.Length)..];
    }

    private static float? Degrees(string text)
    {
        var comma = text.IndexOf(',');
        if (comma < 0)
            return null;

        var number = text.AsSpan(0, Math.Max(0, comma - 1));
        return float.TryParse(number, NumberStyles.Any, CultureInfo.InvariantCulture, out var degrees) && float.IsFinite(degrees)
            ? degrees
            : 0;
    }
}
