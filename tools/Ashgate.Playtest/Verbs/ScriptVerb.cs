/*
 * Reads the whole script, starts one game and carries the lines out in order through the Commands
 * table. The first command that fails ends the script with an error that names its line. The scene
 * reached at the end goes into the report.
 */
using System.CommandLine;
using Ashgate.Game;
using Ashgate.Playtest.Driving;

namespace Ashgate.Playtest.Verbs;

/// <summary>Plays a file of commands, one a line.</summary>
public sealed class ScriptVerb : Verb
{
    /// <summary>
    /// The key is the line's first word, and the action gets the rest of the line as one text.
    /// Describe lists these keys, so a new command shows up in the help by itself.
    /// </summary>
    private static readonly Dictionary<string, Action<Driver, string>> Commands = new()
    {
        ["click"] = (game, name) => game.Click(name),
        ["hover"] = (game, name) => game.Hover(name),
        ["type"] = (game, text) => game.Type(text),
        ["key"] = (game, key) => game.Press(ParseKey(key)),
        ["down"] = (game, key) => game.Post(InputEvent.KeyDown(ParseKey(key))),
        ["up"] = (game, key) => game.Post(InputEvent.KeyUp(ParseKey(key))),
        ["wait"] = (game, seconds) => game.Wait(float.Parse(seconds)),
        ["until"] = (game, text) => game.Until(text),
        ["shot"] = (game, file) => game.Shot(file),
        ["dump"] = (game, _) => Console.WriteLine(game.Dump()),
    };

    private readonly Argument<string> file = new("FILE") { Description = "The script; - reads standard input." };
    private readonly Option<string> scene = new("--scene") { Description = "The scene to open.", DefaultValueFactory = _ => GameSession.FirstScene };

    public override Command Describe() => new("script", $"Plays a script. Commands: {string.Join(", ", Commands.Keys)}; # starts a comment.")
    {
        file,
        scene,
    };

    public override void Run(PlaytestRun run, ParseResult arguments)
    {
        var path = arguments.GetRequiredValue(file);
        // Trimming the entries also takes off indents and the carriage returns of Windows line
        // ends.
        var lines = (path == "-" ? Console.In.ReadToEnd() : File.ReadAllText(path)).Split('\n', StringSplitOptions.TrimEntries);
        // Looks ahead for pictures, because the window has to be asked for before the game starts.
        var takesPictures = lines.Any(line => line.StartsWith("shot ", StringComparison.Ordinal));
        using var game = run.Start(run.Options with { Scene = arguments.GetValue(scene), Window = run.Options.Window || takesPictures });

        // Lines are numbered before blank ones and comments are dropped, so the numbers match the
        // script.
        foreach (var (index, line) in lines.Index().Where(entry => entry.Item is not ("" or ['#', ..])))
        {
            // Splits at the first space only: "type hello big world" gives "type" and "hello big
            // world".
            var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
            try
            {
                var command = Commands.GetValueOrDefault(words[0]) ?? throw new PlaytestException("There is no such command.");
                // A command without an argument gets an empty text.
                command(game, words.ElementAtOrDefault(1) ?? "");
            }
            catch (Exception exception) when (exception is PlaytestException or FormatException)
            {
                // Puts the place in front, as in "demo.txt:3: key: There is no key "foo"."; the
                // index counts from 0, hence the 1.
                throw new PlaytestException($"{path}:{index + 1}: {words[0]}: {exception.Message}");
            }
        }

        run.Report("scene", Scenes.Current);
    }

    /// <summary>
    /// A single digit such as 7 becomes D7, because Enum.TryParse would take a bare digit for the
    /// value of a key and not for its name.
    /// </summary>
    private static Key ParseKey(string name) =>
        Enum.TryParse<Key>(name switch { [>= '0' and <= '9'] => "D" + name, "Esc" => "Escape", _ => name }, ignoreCase: true, out var key)
            ? key
            : throw new FormatException($"There is no key \"{name}\".");
}
