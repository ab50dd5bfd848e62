using System.Diagnostics;
using System.Globalization;
using Ashgate.Desktop.Launch;
using Ashgate.Engine.UI;
using Ashgate.Game;
using Ashgate.Playtest.Driving;
using Ashgate.Playtest.Verbs;

namespace Ashgate.Playtest.Benches;

/// <summary>
/// How soon the real game's process shows its first whole frame, and how soon a player can use it: type into the sign-in
/// form, or with a saved sign-in, press the start button and then click on the main menu. Each figure is the median of a
/// few starts of the game published as play.sh publishes it, and all is seen from outside as a player sees it: the window
/// is grabbed from the X server, and keys and clicks come through xdotool. The bench has a display of its own, with a window
/// manager as a desktop has, and with no window on it but the game's: the display of a run that has drawn already holds
/// the driver's own window, of the same name.
/// </summary>
/// <remarks>
/// A new player's starts begin from an empty data folder and an empty cache of the graphics driver's shaders, as on a first
/// launch. A returning player has launched the game before, so the saved sign-in's starts begin from a folder in which the
/// game has been once to the main menu and closed, with the shaders that that launch compiled.
/// </remarks>
public sealed partial class StartBench : IBench
{
    private const int Starts = 3;
    private const int PollMilliseconds = 10;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>How long the launch before a returning player's starts stays in the main menu, as a player would.</summary>
    private static readonly TimeSpan StayInMenu = TimeSpan.FromSeconds(4);

    public string Name => "start";

    public void Measure(PlaytestRun run)
    {
        var published = Directory.CreateTempSubdirectory("ashgate-published-");
        var saved = Directory.CreateTempSubdirectory("ashgate-saved-");
        var savedShaders = Directory.CreateTempSubdirectory("ashgate-shaders-");
        try
        {
            var game = Publish(published.FullName);
            var title = TitleControls.Find(saved.FullName);
            using var display = new VirtualDisplay();
            using var manager = WindowManager.Start(display.Name);
            var newcomers = Times("a new player", () => AsNewcomer(shaders => TimeStart(game, display, null, shaders, Probe.Typing(title.Email))));
            var entering = Probe.EnteringMenu(title.Start, title.Campaign, title.Arena);
            TimeStart(game, display, saved.FullName, savedShaders.FullName, entering, inPlace: true);
            var returning = Times("a saved sign-in", () => TimeStart(game, display, saved.FullName, savedShaders.FullName, entering));
            run.Report("first_frame_s", Median(newcomers.Select(times => times.FirstFrame)));
            run.Report("first_usable_s", Median(newcomers.Select(times => times.Usable)));
            run.Report("first_usable_saved_s", Median(returning.Select(times => times.Usable)));
        }
        finally
        {
            published.Delete(recursive: true);
            saved.Delete(recursive: true);
            savedShaders.Delete(recursive: true);
        }
    }

    /// <summary>
    /// A start on a machine that has not run the game yet: the graphics driver's cache of compiled shaders, which otherwise
    /// lives in the user's home and holds what every earlier run compiled, starts empty.
    /// </summary>
    private static StartTimes AsNewcomer(Func<string, StartTimes> start)
    {
        var shaders = Directory.CreateTempSubdirectory("ashgate-shaders-");
        try
        {
            return start(shaders.FullName);
        }
        finally
        {
            shaders.Delete(recursive: true);
        }
    }

    /// <summary>Tells each start on the error stream, since a median hides how much they spread.</summary>
    private static List<StartTimes> Times(string who, Func<StartTimes> start)
    {
        List<StartTimes> times = [.. Enumerable.Range(0, Starts).Select(_ => start())];
        Console.Error.WriteLine($"start, {who}: " + string.Join(", ", times.Select(time => $"{time.FirstFrame:0.000} s to a whole frame, {time.Usable:0.000} s to an answer")));
        return times;
    }

    private static double Median(IEnumerable<double> seconds) => seconds.Order().ElementAt(Starts / 2);

    /// <returns>The game's program in the folder.</returns>
    private static string Publish(string folder)
    {
        var project = Path.Combine(Path.GetDirectoryName(Content.Root)!, "src", "Ashgate.Desktop");
        var publish = new ProcessStartInfo("dotnet", ["publish", project, "--configuration", "Release", "--output", folder, "--verbosity", "quiet"])
        {
            RedirectStandardOutput = true,
        };
        using var publishing = Process.Start(publish)!;
        var said = publishing.StandardOutput.ReadToEnd();
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
            throw new PlaytestException($"The game could not be published:\n{said}");

        return Path.Combine(folder, Path.GetFileName(typeof(RunningGame).Assembly.Location));
    }

    /// <summary>
    /// Starts the game, watches for its first whole frame, and from then on tries a control until it answers, and then the
    /// next one that the probe leads to, until the last answers.
    /// </summary>
    /// <param name="profile">A data folder to start from a copy of; with none, a new player's.</param>
    /// <param name="shaders">Where the graphics driver keeps the shaders that it has compiled.</param>
    /// <param name="inPlace">
    /// Whether to run on the profile itself, rather than on a copy, and after the last answer to stay a while and then close
    /// the game as a player does, so that it keeps in the folder what it keeps for its next launch.
    /// </param>
    private static StartTimes TimeStart(string program, VirtualDisplay display, string? profile, string shaders, Probe probe, bool inPlace = false)
    {
        var folder = inPlace ? new DirectoryInfo(profile!) : Directory.CreateTempSubdirectory("ashgate-start-");
        if (profile is not null && !inPlace)
            CopyFolder(profile, folder.FullName);

        var start = new ProcessStartInfo("dotnet", [program, "--data", folder.FullName]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["MESA_SHADER_CACHE_DIR"] = shaders;

        using var typist = new Typist(start.Environment["DISPLAY"]);
        using var screen = new ScreenGrabber(start.Environment["DISPLAY"]);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        game.BeginErrorReadLine();
        try
        {
            double? firstFrame = null;
            Picture? shown = null;
            while (watch.Elapsed < Patience)
            {
                if (game.WaitForExit(PollMilliseconds))
                    throw new PlaytestException("The game ended during its start.");
                if (typist.FindWindow() is not { } id || screen.Locate(id) is not { } window)
                    continue;

                var seen = watch.Elapsed.TotalSeconds;
                var picture = screen.Grab(window);
                if (firstFrame is null && picture.IsWhole())
                    firstFrame = seen;
                if (firstFrame is null || (shown is null && !probe.IsShown(picture)))
                    continue;

                shown ??= picture;
                if (probe.IsAnswered(shown, picture))
                {
                    if (probe.Then is null && inPlace)
                    {
                        Thread.Sleep(StayInMenu);
                        Close(game);
                    }

                    if (probe.Then is null)
                        return new StartTimes(firstFrame.Value, seen);

                    (probe, shown) = (probe.Then, null);
                    continue;
                }

                probe.Use(typist);
            }

            throw new PlaytestException(firstFrame is null ? "No whole frame came." : $"The {probe.Name} never answered.");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            if (!inPlace)
                folder.Delete(recursive: true);
        }
    }

    /// <summary>Closes the game as the desktop does on a logout: the game ends in order, and saves what it saves.</summary>
    private static void Close(Process game)
    {
        using (var terminate = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)])!)
            terminate.WaitForExit();
        if (!game.WaitForExit(Patience))
            throw new PlaytestException("The game did not end in order.");
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    private readonly record struct StartTimes(double FirstFrame, double Usable);

    /// <summary>
    /// Where the controls are at the window's first size, from a run without a window, which also saves a sign-in of a
    /// player who has named itself, so that the main menu opens with no question before it.
    /// </summary>
    private readonly record struct TitleControls(Rect Email, Rect Start, Rect Campaign, Rect Arena)
    {
        /// <summary>Long enough for a panel's coming in to end.</summary>
        private const float SettlingSeconds = 1;

        public static TitleControls Find(string folder)
        {
            using var game = new Driver(new DriverOptions { Scene = GameSession.FirstScene, DataFolder = folder });
            game.OpenTitle();
            game.Wait(SettlingSeconds);
            var email = UiQuery.Find("signIn/email")[0].VisibleArea;
            game.Click("signIn/switch");
            game.Submit("signUp", Driver.UsualEmail, Driver.UsualPassword);
            game.Until(() => game.CanClick("start"));
            game.Wait(SettlingSeconds);
            var start = UiQuery.Find("start")[0].VisibleArea;
            game.StartFromTitle();
            game.Fill("nickname", "Ember");
            game.Click("enterName/ok");
            game.Until(() => !game.Shows("enterName"));
            game.Wait(SettlingSeconds);
            return new TitleControls(email, start, UiQuery.Find("campaign")[0].VisibleArea, UiQuery.Find("arena")[0].VisibleArea);
        }
    }
}
