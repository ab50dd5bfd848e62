using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Ashgate.Engine.Effects;
using Ashgate.Engine.Graphics;
using Ashgate.Game.Enemy.Kinds;

namespace Ashgate.Game.Tests;

/// <summary>
/// The names that the game spells out, read as text: the string literals of its code under src/, and the strings of its content
/// files and the data attributes of its drawings. A name that the code builds at run time is not among them, so
/// <see cref="Computed"/> lists those.
/// </summary>
internal sealed partial class ContentReferences
{
    /// <summary>Names that the code puts together from parts, as patterns where * stands for any text, with the reason.</summary>
    public static readonly (string Reason, string[] Patterns)[] Computed =
    [
        ("a hero's voice goes by its pitch and number", ["grunt-*", "hero-death-*"]),
        ("a chapter's music, map and stages go by its number", ["music/chapter*", "maps/chapter*", "stages/GameData/LevelData/*"]),
        ("a hero's moves and avatar go by its number", ["tables/skills/hero*.json", "avatars/hero-*"]),
        ("a battle's place names its backdrop", ["backdrops/*/layers"]),
        ("chests, shop goods and stats name their pictures", ["icons/chests/*", "icons/shop/*", "icons/stats/*"]),
        ("the red team's figures and pieces add its colour", ["figures/towers/*-red", "menu/seats#*-blue", "menu/seats#*-red"]),
        ("a flag goes by its country's code", ["flags/*"]),
        ("an upgrade's outcome names its flash", ["forge/*"]),
        ("a difficulty names its icon", ["menu/icons#easy", "menu/icons#normal", "menu/icons#hard"]),
        ("glyphs that no screen shows yet stay in their sheet, since taking them out would pack it, and shade every picture, differently",
            ["ui/glyphs#down", "ui/glyphs#edit", "ui/glyphs#heart"]),
        ("a colour, rarity, kind of panel or VIP level names its piece of the interface",
            ["ui/buttons#round-*", "ui/slots#*", "ui/panels#*", "ui/crests#vip*"]),
    ];

    private const string ContentFolder = "content/";

    // Figures are drawings under art/figures, which the game names without the folder.
    private const string FigureFolder = "figures/";

    private static readonly JsonDocumentOptions JsonOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    // Where each word occurs, so that a file's own words do not count as naming it.
    private readonly Dictionary<string, HashSet<string>> places = new(StringComparer.Ordinal);

    // Whole literals of the code, and the drawings whose groups the code picks by a computed id, as in $"ui/glyphs#{id}".
    private readonly HashSet<string> literals = new(StringComparer.Ordinal);
    private readonly HashSet<string> pickedSheets = new(StringComparer.Ordinal);

    public ContentReferences(string sourceFolder)
    {
        // A literal names what it holds whole; an interpolated one, what its fixed parts begin or end.
        foreach (var file in Directory.EnumerateFiles(sourceFolder, "*.cs", SearchOption.AllDirectories))
        {
            foreach (Match literal in Literal().Matches(File.ReadAllText(file)))
            {
                var text = literal.Groups[2].Value;
                if (!literal.Groups[1].Value.Contains('$'))
                {
                    literals.Add(text);
                    AddName(text, file);
                    continue;
                }

                foreach (var part in Hole().Split(text).Where(part => part.Length > 0))
                {
                    AddName(part, file);
                    if (part.EndsWith('#'))
                        pickedSheets.Add(part[..^1]);
                }
            }
        }

        foreach (var path in Content.List("", ".json").Select(name => $"{name}.json"))
        {
            using var json = JsonDocument.Parse(Content.ReadText(path), JsonOptions);
            AddNamesIn(json.RootElement, null, ContentFolder + path);
        }

        // Figures name their clips, and the figures that they recolour, in data attributes.
        foreach (var drawing in SvgFile.NamesIn(""))
        {
            var attributes = DrawingOf(drawing).DescendantsAndSelf().Attributes();
            foreach (var attribute in attributes.Where(attribute => attribute.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)))
                AddName(attribute.Value, $"{ContentFolder}art/{drawing}.svg");
        }
    }

    /// <summary>What nothing names, one line each, and the reasons of <see cref="Computed"/> whose patterns no longer spare anything.</summary>
    public IEnumerable<string> FindUnnamed()
    {
        var spared = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (file, name, spellings) in Everything())
        {
            if (spellings.Any(spelling => IsNamed(spelling, file)))
                continue;

            if (Computed.SelectMany(entry => entry.Patterns).FirstOrDefault(pattern => Matches(pattern, name)) is { } pattern)
                spared.Add(pattern);
            else
                yield return $"{file}: nothing names \"{name}\"";
        }

        // A reason stays while any of its patterns spares a name: a word of the code can name one of them by chance.
        foreach (var (reason, patterns) in Computed.Where(entry => !entry.Patterns.Any(spared.Contains)))
            yield return $"the computed names of \"{reason}\" ({string.Join(", ", patterns)}) spare nothing any more: take them off the list";
    }

    /// <summary>Every named thing of the content: the file that defines it, its name, and the ways in which it may be written.</summary>
    private IEnumerable<(string File, string Name, string[] Spellings)> Everything()
    {
        foreach (var bank in Content.List("sounds/effects", ".json"))
        {
            var file = $"sounds/effects/{bank}.json";
            foreach (var sound in KeysOf(file))
                yield return (ContentFolder + file, sound, [sound]);
        }

        foreach (var instrument in KeysOf("sounds/instruments.json"))
            yield return (ContentFolder + "sounds/instruments.json", instrument, [instrument]);

        foreach (var score in Content.List("sounds/music", ".json"))
            yield return ($"{ContentFolder}sounds/music/{score}.json", "music/" + score, ["music/" + score]);

        foreach (var effect in EffectRecipe.AllNames)
            yield return ($"{ContentFolder}effects/{effect}.json", effect, [effect]);

        foreach (var clips in Content.List("clips", ".json"))
            yield return ($"{ContentFolder}clips/{clips}.json", clips, [clips]);

        foreach (var code in EnemyKind.AllCodes)
            yield return (ContentFolder + EnemyKind.PathOf(code), code, [code]);

        foreach (var folder in (string[])["tables", "stages"])
        {
            foreach (var table in Content.List(folder, ".json"))
                yield return ($"{ContentFolder}{folder}/{table}.json", $"{folder}/{table}.json", [$"{folder}/{table}.json"]);
        }

        foreach (var list in Content.List("tables", ".txt"))
            yield return ($"{ContentFolder}tables/{list}.txt", $"tables/{list}.txt", [$"tables/{list}.txt"]);

        // A style's entries are asked for as "100percent/label".
        foreach (var style in Content.List("styles", ".json"))
            yield return ($"{ContentFolder}styles/{style}.json", style, [style + "/"]);

        foreach (var drawing in SvgFile.NamesIn(""))
        {
            var file = $"{ContentFolder}art/{drawing}.svg";
            var figure = drawing.StartsWith(FigureFolder, StringComparison.Ordinal) ? drawing[FigureFolder.Length..] : null;
            yield return (file, drawing, figure is null ? [drawing] : [drawing, figure]);

            // A figure's groups are its bones; a sheet's are sprites of their own, named as "sheet#group".
            if (figure is not null || !places.ContainsKey(drawing + "#"))
                continue;

            foreach (var group in GroupsUnder(DrawingOf(drawing)))
            {
                // Where the code picks by a computed id, a literal of the bare id is taken to name the group.
                if (!(pickedSheets.Contains(drawing) && literals.Contains(group)))
                    yield return (file, $"{drawing}#{group}", [$"{drawing}#{group}"]);
            }
        }
    }

    private bool IsNamed(string spelling, string definedIn) =>
        places.TryGetValue(spelling, out var files) && files.Any(file => file != definedIn);

    private static bool Matches(string pattern, string name) =>
        Regex.IsMatch(name, "^" + string.Join(".*", pattern.Split('*').Select(Regex.Escape)) + "$");

    // Read as plain XML: a recoloured figure is not a drawing of its own.
    private static XElement DrawingOf(string name) => XElement.Parse(Content.ReadText($"art/{name}.svg"));

    private static IEnumerable<string> GroupsUnder(XElement parent) => parent.Elements()
        .Where(child => child.Name.LocalName == "g")
        .SelectMany(group => (string?)group.Attribute("id") is { } id ? [id] : GroupsUnder(group));

    private static string[] KeysOf(string file)
    {
        using var json = JsonDocument.Parse(Content.ReadText(file), JsonOptions);
        return [.. json.RootElement.EnumerateObject().Select(property => property.Name)];
    }

    /// <summary>
    /// Takes every string and key of a content file as a name, and within a longer string, such as a clip's events
    /// "0.4 *kryvan/aim !Sound(beam)", the words after * and in brackets. Prose, such as a description, names nothing.
    /// </summary>
    private void AddNamesIn(JsonElement element, string? property, string file)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var member in element.EnumerateObject())
                {
                    AddName(member.Name, file);
                    AddNamesIn(member.Value, member.Name, file);
                }

                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray())
                    AddNamesIn(item, property, file);
                break;
            case JsonValueKind.String:
                var text = element.GetString()!;
                AddName(text, file);
                foreach (Match word in EventArgument().Matches(text))
                    AddName(word.Groups[1].Value, file);

                // A layer's sprite is a drawing under art/effects, or anywhere under art when it starts with a slash.
                if (property == "sprite" && file.StartsWith(ContentFolder + "effects/", StringComparison.Ordinal))
                    AddName(text is ['/', .. var whole] ? whole : "effects/" + text, file);
                break;
        }
    }

    /// <summary>"ui/bars#track" names the sheet as well as its group, and marks the sheet as one that groups are taken from.</summary>
    private void AddName(string name, string file)
    {
        AddWord(name, file);
        if (name.IndexOf('#') is > 0 and var hash)
        {
            AddWord(name[..hash], file);
            AddWord(name[..(hash + 1)], file);
        }
    }

    private void AddWord(string word, string file)
    {
        if (!places.TryGetValue(word, out var files))
            places[word] = files = [];
        files.Add(file);
    }

    [GeneratedRegex(@"(?<!['\\])(\$@?|@\$?)?""((?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"[*(]([A-Za-z0-9_\-/#.]+)")]
    private static partial Regex EventArgument();
}
