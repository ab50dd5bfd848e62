using System.Text.RegularExpressions;
using Ashgate.Protocol;

namespace Ashgate.Server.Hosting;

/// <summary>The routes that anyone may read: the game's version and the player's country.</summary>
internal static partial class PublicInfo
{
    private const string NoCountry = "XX";

    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_ADDRESS", "LANG"];

    [GeneratedRegex("^[a-z]{2,3}_(?<country>[A-Z]{2})\\b")]
    private static partial Regex LocaleName { get; }

    public static void MapPublicInfo(this IEndpointRouteBuilder routes)
    {
        var options = routes.ServiceProvider.GetRequiredService<ServerOptions>();
        var country = options.IsEmbedded ? CountryOf(LocaleVariables.Select(Environment.GetEnvironmentVariable)) : NoCountry;

        // The game finds these values by position: no blanks, numbers in quotes, and a comma after each.
        var region = $$"""{"countryCode":"{{country}}","latitude":"0","longitude":"0","source":"server"}""";
        routes.MapText(Routes.Region, "application/json", region);
        routes.MapText(Routes.Version, "text/plain", options.Version);
    }

    /// <summary>The country of the first locale that names one, as "de_AT.UTF-8" does.</summary>
    public static string CountryOf(IEnumerable<string?> locales) =>
        locales.Select(locale => LocaleName.Match(locale ?? "")).FirstOrDefault(match => match.Success)?.Groups["country"].Value
        ?? NoCountry;

    private static void MapText(this IEndpointRouteBuilder routes, string route, string contentType, string text) =>
        routes.MapGet(route, context => Results.Text(text, contentType).ExecuteAsync(context));
}
