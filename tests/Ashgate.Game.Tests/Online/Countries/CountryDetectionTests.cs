/*
 * Runs country detection against a local web service that answers both the address lookup and the
 * reverse geocoding. The constructor starts the service and then a game whose two service
 * addresses point to it. A test sets the reply fields and calls Locate, which spawns a detection
 * and steps the game until it is done. The request list shows which lookups were made and in what
 * order. A saved country stays in the game's settings, so one Locate can change the result of the
 * next within a test.
 */
using Ashgate.Game.Online.Countries;
using Ashgate.Platform.Devices;
using Ashgate.Playtest.Driving;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Ashgate.Game.Tests.Online.Countries;

public sealed class CountryDetectionTests : IDisposable
{
    /// <summary>
    /// The keys carry a prefix that the other replies here lack, and detection reads both forms.
    /// </summary>
    private const string Vietnam = """{"x_countryCode":"VN","x_latitude":"10.75","x_longitude":"106.6667","end":""}""";

    private readonly WebApplication service;
    private readonly TestGame game;
    private readonly List<string> requests = [];
    private string regionReply = Vietnam;
    private string geocodingReply = "";
    private int status = StatusCodes.Status200OK;

    public CountryDetectionTests()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        service = builder.Build();
        // Port 0 lets the system pick a free one, so the real address can be read only after the
        // start.
        service.Urls.Add("http://127.0.0.1:0");
        service.Run(context =>
        {
            requests.Add(context.Request.Path + context.Request.QueryString);
            context.Response.StatusCode = status;
            // Any path but the address lookup's gets the geocoding reply, whose empty default
            // names no country.
            return context.Response.WriteAsync(context.Request.Path == "/json.gp" ? regionReply : geocodingReply);
        });
        // Task.Run takes the start off the caller's synchronization context, so blocking on it in
        // a constructor cannot deadlock.
        Task.Run(() => service.StartAsync()).Wait();
        var address = service.Urls.Single();
        game = new TestGame(new DriverOptions
        {
            Settings = { ["Addresses:IpGeolocation"] = address, ["Addresses:ReverseGeocoding"] = address },
        });
    }

    public void Dispose()
    {
        // The game goes first, so that it makes no calls to a service that has stopped.
        game.Dispose();
        Task.Run(() => service.DisposeAsync().AsTask()).Wait();
    }

    [Fact]
    public void TheAddressGivesACountryThatIsSavedAndReusedOnlyWhenAllowed()
    {
        var found = Locate(save: false);
        Assert.Equal(("VN", "Vietnam", "Asia"), (found.countryCode, found.countryName, found.continentName));
        Assert.Equal((106.6667f, 10.75f), (found.lng, found.lat));
        Assert.False(game.Platform.Settings.HasKey("CountryCode"));

        // "UK" is turned into "GB" and saved. The next Locate reuses it without a request, which
        // is why the list still holds only the first lookup.
        found = Locate(code: "UK");
        Assert.Equal(("GB", -2, 54), (found.countryCode, found.lng, found.lat));
        Assert.Equal("United Kingdom", Locate().countryName);
        Assert.Equal(["/json.gp"], requests);

        // With saving off the stored "GB" is ignored too, and the service is asked again.
        Assert.Equal("VN", Locate(save: false).countryCode);
        // A code given by the caller succeeds even when the table has no row for it.
        Assert.True(Locate(code: "ZZ") is { success: true, countryName: "Unknown" });
    }

    [Theory]
    [InlineData(500, Vietnam)]
    [InlineData(200, "")]
    [InlineData(200, """{"countryCode":"V""")]
    [InlineData(200, """{"countryCode":"VN","latitude":"10.75","longitude":"106""")]
    [InlineData(200, """{"countryCode":"..","latitude":"1","longitude":"1","end":""}""")]
    [InlineData(200, "<!DOCTYPE html>" + Vietnam)]
    public void ABadReplyGivesNoCountry(int code, string reply)
    {
        (status, regionReply) = (code, reply);
        // Each case must fail as a whole: a good body under status 500, an empty reply, text cut
        // inside the code or the longitude, a code of dots, and HTML ahead of good JSON. The cut
        // longitude still shows 106, but no partial position is accepted.
        Assert.True(Locate() is { success: false, countryCode: "XX", statusMessage: "Could not determine Location" });
        Assert.False(game.Platform.Settings.HasKey("CountryCode"));
    }

    [Fact]
    public void TheGameLooksItsCountryUpAtLaunch()
    {
        PersistentNodes.StartServices();
        Assert.True(game.TryUntil(() => DataManager.Instance.CountryDetect.countryCode == "VN", 2));
    }

    [Fact]
    public void UnreadableDegreesCountAsZero()
    {
        // Neither null nor "east" is a number, so both degrees become 0 while the country still
        // stands.
        regionReply = """{"countryCode":"FR","latitude":null,"longitude":"east","end":""}""";
        Assert.True(Locate() is { countryCode: "FR", lng: 0, lat: 0 });
    }

    [Theory]
    [InlineData("FR\r\n", "FR")]
    [InlineData("F", "VN")]
    [InlineData("<!DOCTYPE html>", "VN")]
    public void ThePositionIsTriedBeforeTheAddress(string reply, string country)
    {
        // The geocoder answers in plain text. "FR" counts once its line break is trimmed, while
        // one letter or a page of HTML falls through to the address lookup.
        geocodingReply = reply;
        game.Platform.Device.Location = new Finder(LocationStatus.Running);
        Assert.Equal(country, Locate().countryCode);
        // The finder reports latitude 95, which is limited to 90, and the "&" in the user name is
        // escaped as %26.
        Assert.Equal("/countryCode?lat=90&lng=2.5&username=a%26b", requests[0]);
    }

    [Theory]
    [InlineData(LocationStatus.Initializing)]
    [InlineData(LocationStatus.Failed)]
    public void AFinderWithoutAFixIsGivenUp(LocationStatus state)
    {
        game.Platform.Device.Location = new Finder(state);
        Assert.Equal("VN", Locate().countryCode);
        // No geocoding request was made, because there was no position to send.
        Assert.Equal(["/json.gp"], requests);
        Assert.Equal(LocationStatus.Stopped, game.Platform.Device.Location.Status);
    }

    private CountryDetection Locate(string? code = null, bool save = true)
    {
        // With a code given, autoStart is off, so only the routine started below runs and no
        // second lookup competes with it.
        var detection = new CountryDetection { autoStart = code is null, saveCountryCode = save, geonamesUsername = "a&b" };
        game.World.Spawn(new Node("country", detection));
        if (code is not null)
            detection.StartRoutine(detection.Locate(code));
        Assert.True(game.TryUntil(() => detection.done, 25));
        return detection;
    }

    private sealed class Finder(LocationStatus started) : ILocationService
    {
        public bool IsEnabled => true;

        public LocationStatus Status { get; private set; }

        public LocationFix LastFix => new(Latitude: 95, Longitude: 2.5f, Altitude: 0, HorizontalAccuracy: 5, Timestamp: 0);

        /// <summary>
        /// Jumps straight to the state that the test chose and stays there until Stop.
        /// </summary>
        public void Start() => Status = started;

        public void Stop() => Status = LocationStatus.Stopped;
    }
}
