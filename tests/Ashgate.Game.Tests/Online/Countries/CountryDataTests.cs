/*
 * Checks the country table's lookups and that each of its rows has a flag that can be drawn.
 */
using Ashgate.Game.Online.Countries;

namespace Ashgate.Game.Tests.Online.Countries;

public sealed class CountryDataTests
{
    private readonly CountryData table = new();

    [Fact]
    public void LookUpsAreExact()
    {
        // Case counts: "VN" gives 240 but "vn" gives -1. A miss yields -1 for an id, "Unknown" for
        // a name and "XX" for a code.
        Assert.Equal([240, 250, -1, -1], new[] { "VN", "XX", "vn", "BL" }.Select(table.GetCountryID));
        Assert.Equal(["Vietnam", "Unknown"], new[] { "VN", "ZZ" }.Select(table.GetCountryName));
        Assert.Equal(["Unknown", "Europe", "Unknown"], new[] { -1, 0, 251 }.Select(table.GetContinentName));
        Assert.Equal(["VN", "XX"], new[] { "Vietnam", "vietnam" }.Select(table.GetCountryCode));
    }

    [Fact]
    public void EveryCountryHasAFlagAndNothingElseHas()
    {
        var detection = new CountryDetection { countryData = table };
        Assert.All(table.countryInfo, row =>
        {
            using var picture = detection.LoadFlag(row.countryCode)!.ToBitmap(56, 42);
            // A flag can load and still draw nothing, so more than one pixel colour is required.
            Assert.True(picture.Pixels.Distinct().Count() > 1, $"The flag of {row.countryCode} is blank.");
        });
        Assert.Same(detection.LoadFlag("XX"), detection.LoadSpriteFlag("Unknown"));
        Assert.All(new[] { "Unknown", "ZZ", "plate", "../icons/gold", "XX#cloth", null }, code => Assert.Null(detection.LoadFlag(code)));
    }
}
