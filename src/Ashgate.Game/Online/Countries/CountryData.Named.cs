namespace Ashgate.Game.Online.Countries;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class CountryData
{
    public string GetContinentName(string? code) => GetContinentName(GetCountryID(code));

    public string GetCountryCode(string? name) => Array.Find(countryInfo, row => row.countryName == name)?.countryCode ?? NoCountry;
}
