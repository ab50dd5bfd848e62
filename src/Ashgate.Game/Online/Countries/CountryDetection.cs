using Ashgate.Engine.Graphics;
using Ashgate.Platform;

namespace Ashgate.Game.Online.Countries;

/// <summary>Finds the player's country, and hands out flags.</summary>
public sealed partial class CountryDetection : Component
{
    public const string SavedCodeKey = "CountryCode";

    /// <summary>Unless set, the table on the same node, or else one of its own.</summary>
    public CountryData countryData
    {
        get => field ??= Node.Get<CountryData>() ?? Node.Add(new CountryData());
        init;
    }

    /// <summary>The account name for the reverse-geocoding service.</summary>
    public string geonamesUsername { get; init; } = "";

    public bool autoStart { get; init; }

    /// <summary>Allows reading the saved code, and saving a located one.</summary>
    public bool saveCountryCode { get; init; }

    public string countryCode { get; private set; } = "";
    public string countryName { get; private set; } = "";
    public string continentName { get; private set; } = "";
    public float lng { get; private set; }
    public float lat { get; private set; }

    /// <summary>The art folder whose drawings take the place of the restored flags.</summary>
    public string flagPath { get; init; } = "flags/";

    public Vector2 flagDimensions { get; init; } = Flags.Size;

    /// <summary>For a display to fill; every new search clears it.</summary>
    public Sprite? flagTexture { get; set; }

    public string statusMessage { get; private set; } = "";
    public bool done { get; private set; }

    /// <summary>Meaningful once <see cref="done"/> is true.</summary>
    public bool success { get; private set; }

    private bool IsUnlocated => countryCode is "" or CountryData.NoCountry;

    public IEnumerator<Wait> Locate() => Locate("", loadSavedData: true);

    public IEnumerator<Wait> Locate(string useCountryCode) => Locate(useCountryCode, loadSavedData: false);

    public void LocateNow() => StartRoutine(Locate());

    /// <summary>Tries the saved code, the given one, the device's position and its address, in that order.</summary>
    public IEnumerator<Wait> Locate(string useCountryCode, bool loadSavedData)
    {
        var savedData = loadSavedData ? "allowed to load saved location" : "ignoring saved data";
        Log.Info($"Locate: {(countryCode == "" ? "Current Location" : countryCode)}, {savedData}");
        StartFrom(useCountryCode);
        var isSettled = loadSavedData && LoadSavedCountryCode() && useCountryCode != "";
        if (!isSettled)
            yield return Wait.For(LookUp());

        success = LoadData(countryCode);
        done = true;
        var outcome = success ? "Located!" : "Could not locate.";
        Log.Info($"CountryDetection.Locate: {outcome} - {countryCode}, {countryName}, {continentName}");
        if (success && saveCountryCode)
            GamePlatform.Current.Settings.SetString(SavedCodeKey, countryCode);
    }

    public bool LoadSavedCountryCode()
    {
        var settings = GamePlatform.Current.Settings;
        if (!saveCountryCode || !settings.HasKey(SavedCodeKey))
            return false;

        countryCode = settings.GetString(SavedCodeKey);
        return true;
    }

    /// <summary>Takes a code with its names. One that is not in the table counts as found, with the names "Unknown".</summary>
    public bool LoadData(string useCountryCode)
    {
        countryCode = useCountryCode;
        var id = countryData.GetCountryID(countryCode);
        continentName = countryData.GetContinentName(id);
        countryName = countryData.GetCountryName(id);
        return !IsUnlocated;
    }

    /// <summary>Null for anything but a code of the table: codes come from other players, and go into a path.</summary>
    public Sprite? LoadFlag(string? code) =>
        code is not null && countryData.GetCountryID(code) >= 0 ? Flags.Load(flagPath, code) : null;

    /// <summary>As <see cref="LoadFlag"/>, but the name "Unknown" gives the flag of no country.</summary>
    public Sprite? LoadSpriteFlag(string? code) => LoadFlag(code == CountryData.Unknown ? CountryData.NoCountry : code);

    protected override void OnCreated()
    {
        if (autoStart)
            LocateNow();
    }

    private void StartFrom(string code)
    {
        countryCode = code == "UK" ? "GB" : code;
        countryName = continentName = statusMessage = "";
        flagTexture = null;
        done = success = false;
        if (countryData.GetCountryID(countryCode) is >= 0 and var id)
            (lng, lat) = (countryData.countryInfo[id].lng, countryData.countryInfo[id].lat);
    }

    private IEnumerator<Wait> LookUp()
    {
        if (countryCode == "")
            yield return Wait.For(GetCountryCodeViaGPS());
        if (IsUnlocated)
            yield return Wait.For(GetCountryCodeViaIP());
        if (IsUnlocated)
        {
            statusMessage = "Could not determine Location";
            countryCode = CountryData.NoCountry;
        }
    }
}
