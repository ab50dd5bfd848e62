using Ashgate.Game.Tests;
using Ashgate.Playtest.Tours;

namespace Ashgate.LongTests.Driving;

/// <summary>Walks the tours without taking their pictures, so that a screen which can no longer be reached fails the build.</summary>
public sealed class TourTests
{
    // The rival's tour plays a second process in real time, as the tests of matches do.
    private static readonly Dictionary<string, ITour> Tours = Discovery.Instances<ITour>(typeof(ITour).Assembly)
        .Where(tour => tour is not RivalTour)
        .ToDictionary(tour => tour.Name);

    public static TheoryData<string> Names => [.. Tours.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_tour_reaches_all_its_stops_without_an_error(string tour)
    {
        using var game = new TestGame();
        var stops = new List<string>();

        Tours[tour].Walk(game, stops.Add);

        Assert.NotEmpty(stops);
    }
}
