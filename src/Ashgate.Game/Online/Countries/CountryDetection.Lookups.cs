/*
 * Runs the two outside lookups that `Locate` turns to when it has no usable code. Both are
 * routines that leave their answer in `countryCode`, and the coordinates in `lng` and `lat`,
 * instead of returning anything. Both send their request through `Fetch`, which hands over text
 * only on success, so a failed request looks like an empty reply. `LookUp` asks by position first,
 * and by address only if the code is still empty or "XX".
 */
using Ashgate.Platform;
using Ashgate.Platform.Devices;
using Ashgate.Protocol;

namespace Ashgate.Game.Online.Countries;

// The two ways of asking outside: by the device's address, and by its position.
public sealed partial class CountryDetection
{
    private const float ReplySeconds = 8;
    private const float PollSeconds = 0.2f;
    private const int LocationWaits = 20;
    private const float MaxLatitude = 90;
    private const float MaxLongitude = 180;

    public IEnumerator<Wait> GetCountryCodeViaIP()
    {
        var text = "";
        yield return Wait.For(Fetch(GamePlatform.Current.Addresses.IpGeolocation + Routes.Region, reply => text = reply));
        if (RegionReply.Parse(text) is { } region)
        {
            Log.Info($"CountryCode from IP: {region.Code}");
            (lng, lat) = (region.Longitude, region.Latitude);
            // Sets the names along with the code; a code outside the table is still accepted, with
            // "Unknown" for both names.
            LoadData(region.Code);
        }
        else
        {
            countryCode = CountryData.NoCountry;
        }

        Log.Info($"countryCode {countryCode}");
    }

    /// <summary>Leaves the code alone when the device gives no position, or no reverse-geocoding service is set.</summary>
    public IEnumerator<Wait> GetCountryCodeViaGPS()
    {
        var location = GamePlatform.Current.Device.Location;
        if (!location.IsEnabled)
            yield break;

        location.Start();
        var waits = 0;
        // Allows twenty waits of one second. The counter outlives the loop because reaching twenty
        // is what reports the time-out.
        for (; waits < LocationWaits && location.Status == LocationStatus.Initializing; waits++)
            yield return Wait.Seconds(1);

        var hasFix = TakeFix(location, timedOut: waits == LocationWaits);
        location.Stop();
        if (!hasFix || GamePlatform.Current.Addresses.ReverseGeocoding is not { } service)
            yield break;

        Log.Info($"lng: {lng}, lat: {lat}");
        var address = service + GeocodingQuery();
        Log.Info(address);
        var text = "";
        yield return Wait.For(Fetch(address, reply => text = reply));
        if (text.StartsWith("<!", StringComparison.Ordinal))
            Log.Info(text);
        // A reply that starts with "GB" gives "GB"; an empty one or a web page gives "XX", which
        // sends `LookUp` on to the address.
        countryCode = RegionReply.LeadingCode(text) ?? CountryData.NoCountry;
    }

    // Hands on the text only when the request succeeds in time.
    private static IEnumerator<Wait> Fetch(string address, Action<string> receive)
    {
        var request = GamePlatform.Current.Web.GetAsync(address);
        var start = Time.Elapsed;
        while (!request.IsCompleted && Time.Elapsed - start <= ReplySeconds)
            yield return Wait.Seconds(PollSeconds);

        // Leaves before `Result` is touched, since reading it on an unfinished or failed task
        // would block or throw.
        if (!request.IsCompletedSuccessfully)
            yield break;

        if (request.Result.Error is { } error)
            Log.Info(error);
        else
            receive(request.Result.Text);
    }

    private bool TakeFix(ILocationService location, bool timedOut)
    {
        if (timedOut || location.Status == LocationStatus.Failed)
        {
            Log.Info(timedOut ? "LocationService timed out" : "Unable to determine device location");
            return false;
        }

        var fix = location.LastFix;
        Log.Info($"Location found: {fix.Latitude} {fix.Longitude} {fix.Altitude} {fix.HorizontalAccuracy} {fix.Timestamp}");
        (lng, lat) = (fix.Longitude, fix.Latitude);
        // Exactly 0, 0 counts as no fix, but one zero is fine: longitude 0 with latitude 51.5
        // passes.
        return lng != 0 || lat != 0;
    }

    private string GeocodingQuery()
    {
        var latitude = Math.Clamp(lat, -MaxLatitude, MaxLatitude);
        var longitude = Math.Clamp(lng, -MaxLongitude, MaxLongitude);
        var account = geonamesUsername == "" ? "" : $"&username={Uri.EscapeDataString(geonamesUsername)}";
        // The invariant culture keeps the decimal point, so 51.5 and -0.125 give
        // "lat=51.5&lng=-0.125" on a device that writes decimal commas.
        return FormattableString.Invariant($"/countryCode?lat={latitude:0.#####}&lng={longitude:0.#####}{account}");
    }
}
