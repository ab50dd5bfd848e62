using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Verbs;

/// <summary>One run of a verb: it starts the games and gathers the last line.</summary>
public sealed class PlaytestRun(DriverOptions options)
{
    private readonly List<Driver> drivers = [];
    private readonly List<string> figures = [];
    private bool failed;

    /// <summary>What the command line asked for.</summary>
    public DriverOptions Options { get; } = options;

    public bool HasStartedGames => drivers.Count > 0;

    /// <summary>Where a verb that compares pictures leaves them; with none, it keeps them to itself.</summary>
    public string? PictureFolder { get; set; }

    /// <summary>Starts a game, whose logged errors count against the run. Dispose it before starting another.</summary>
    public Driver Start(DriverOptions? options = null)
    {
        var driver = new Driver(options ?? Options);
        drivers.Add(driver);
        return driver;
    }

    /// <summary>Adds name=value to the last line.</summary>
    public void Report(string name, object value) => figures.Add(value is float or double ? $"{name}={value:0.###}" : $"{name}={value}");

    public void Fail(string reason)
    {
        failed = true;
        Console.Error.WriteLine(reason);
    }

    /// <summary>Prints the last line and returns the exit code. A run that failed counts as one error more than its games logged.</summary>
    public int Finish()
    {
        var errors = drivers.Sum(driver => driver.Errors.Count) + (failed ? 1 : 0);
        Console.WriteLine(string.Join(' ', [.. figures, $"errors={errors}"]));
        return errors > 0 ? 1 : 0;
    }
}
