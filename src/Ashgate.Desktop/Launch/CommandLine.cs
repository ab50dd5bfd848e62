/*
 * Turns the command line into LaunchOptions and hands them to the caller's play function, whose
 * result becomes the exit code. The options are declared first, then read back inside the root
 * command's action, which runs only when parsing and validation succeed; help and errors are
 * answered by the library without calling play.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using Ashgate.Game;
using Ashgate.Platform.Http;

namespace Ashgate.Desktop.Launch;

/// <summary>The game's options.</summary>
public static class CommandLine
{
    /// <summary>Plays with the options given, or explains them; returns the exit code.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder of the saves and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
        };
        var server = ServerOption();
        var scene = new Option<string>("--scene") { Description = "The scene to open.", DefaultValueFactory = _ => GameSession.FirstScene };
        // A name outside this list becomes a parse error, so play never sees it.
        scene.AcceptOnlyFromAmong([.. GameSession.EntryScenes]);

        var root = new RootCommand("Ashgate, a side-view action RPG. F11 switches to full screen.") { data, server, scene };
        root.SetAction(arguments => play(new LaunchOptions
        {
            DataFolder = arguments.GetRequiredValue(data),
            Server = arguments.GetValue(server),
            Scene = arguments.GetValue(scene),
            Began = ProcessStart(),
            KeepsDrawings = true,
        }));
        return root.Parse(args).Invoke();
    }

    public static Option<string> ServerOption() => new("--server")
    {
        Description = "A dedicated server to play on; with none, the game starts its own.",
        HelpName = "URL",
        Validators = { CheckAddress },
        Recursive = true,
    };

    private static void CheckAddress(OptionResult result)
    {
        try
        {
            // Called only for its exception: the parsed address is dropped, and RunningGame parses
            // the text again.
            ServerAddress.Parse(result.GetValueOrDefault<string>());
        }
        catch (FormatException exception)
        {
            result.AddError(exception.Message);
        }
    }

    /// <summary>The game's clock starts with its process, which began some way before this code runs.</summary>
    private static DateTimeOffset ProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        // StartTime is local; converting it to UTC first gives the DateTimeOffset a zero offset,
        // so 10:00 at +02:00 becomes 08:00 +00:00.
        return self.StartTime.ToUniversalTime();
    }
}
