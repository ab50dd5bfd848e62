namespace Ashgate.Game.Online.Countries;

/// <summary>Looks countries up by code, row or English name; all comparisons are exact.</summary>
public sealed partial class CountryData : Component
{
    /// <summary>The code that stands for no country.</summary>
    public const string NoCountry = "XX";

    public const string Unknown = "Unknown";

    internal const int CodeLength = 2;
    internal const string TableFile = "tables/countries.json";

    public CountryInfo[] countryInfo => Table;

    internal static CountryInfo[] Table => Content.Cached(TableFile, static file => Content.ReadJson<CountryInfo[]>(file));

    /// <summary>The row of a code, or -1.</summary>
    public int GetCountryID(string? code) => Array.FindIndex(countryInfo, row => row.countryCode == code);

    public string GetContinentName(int id) => countryInfo.ElementAtOrDefault(id)?.continentName ?? Unknown;

    public string GetCountryName(int id) => countryInfo.ElementAtOrDefault(id)?.countryName ?? Unknown;

    public string GetCountryName(string? code) => GetCountryName(GetCountryID(code));

    /// <summary>Whether a text has the form of a code, which says nothing about its being in the table.</summary>
    internal static bool IsCode(string text) => text.Length == CodeLength && text.All(char.IsAsciiLetterUpper);
}
