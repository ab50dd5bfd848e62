/*
 * Builds the command line from the shared options and one subcommand for each verb that is
 * discovered, then parses and runs it. The chosen verb's action goes through Run, which turns the
 * parsed options into a PlaytestRun, lets the verb work on it and records an exception as a
 * failure of the run. The window is closed before the run is finished, and the result of Finish
 * becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ashgate.Desktop.Hosting;
using Ashgate.Desktop.Launch;
using Ashgate.Platform.Settings;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Verbs;

// Defaults to 1 rather than to a random number, so that two runs without the option use the same
// seed.
var seed = new Option<int>("--seed") { Description = "The seed of the game's random numbers.", DefaultValueFactory = _ => 1, Recursive = true };
var data = new Option<string>("--data") { Description = "The data folder; a temporary one by default.", HelpName = "DIR", Recursive = true };
var window = new Option<bool>("--window") { Description = "Shows the game, at its real speed.", Recursive = true };
var server = CommandLine.ServerOption();
var size = new Option<Vector2>("--size")
{
    Description = "The window's size.",
    HelpName = "WIDTHxHEIGHT",
    DefaultValueFactory = _ => Screen.DesignSize,
    CustomParser = ParseSize,
    Recursive = true,
};
var root = new RootCommand("Plays Ashgate through its controls.") { seed, data, server, window, size };

// Verbs are looked up in the assembly that holds Verb, so no list of them has to be kept here.
foreach (var verb in Discovery.Instances<Verb>(typeof(Verb).Assembly))
{
    var command = verb.Describe();
    command.SetAction(arguments => Run(verb, arguments));
    root.Add(command);
}

return root.Parse(args).Invoke();

int Run(Verb verb, ParseResult arguments)
{
    // The window switch sets both Window and RealTime, so a game that is shown also runs at its
    // real speed.
    var run = new PlaytestRun(new DriverOptions
    {
        Seed = arguments.GetValue(seed),
        DataFolder = arguments.GetValue(data),
        Server = arguments.GetValue(server),
        Window = arguments.GetValue(window),
        RealTime = arguments.GetValue(window),
        ScreenSize = arguments.GetValue(size),
        LogToConsole = true,
    });

    try
    {
        verb.Run(run, arguments);
    }
    catch (Exception exception)
    {
        // These kinds of failure explain themselves by their message; anything else is reported
        // with its type and stack trace.
        var expected = exception is PlaytestException or DataFolderException or DisplayException or ContentException or IOException;
        run.Fail(expected ? exception.Message : exception.ToString());
    }
    finally
    {
        SharedWindow.Close();
    }

    return run.Finish();
}

// The pattern wants exactly two parts around a small x: "1920x1080" gives (1920, 1080), while
// "1920" and "1x2x3" are errors. With an error added, the returned default is not used, as the
// command's action does not run.
static Vector2 ParseSize(ArgumentResult result)
{
    if (result.Tokens[0].Value.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height))
        return new Vector2(width, height);

    result.AddError("A size is written as in 1920x1080.");
    return default;
}
