using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Ashgate.Engine.Graphics;

/// <summary>A drawing under <c>content/art</c>, read as XML only. It gives a sprite for the whole and for each group.</summary>
public sealed partial class SvgFile
{
    private static readonly string[] Shapes = ["path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "use"];

    private readonly Dictionary<string, XElement> elements = [];
    private readonly ConcurrentDictionary<XElement, Sprite> sprites = new();
    private byte[]? fingerprint;

    /// <summary>Wraps a document made in memory, such as a recoloured copy. It must not change afterwards.</summary>
    public SvgFile(string name, XElement root)
    {
        Name = name;
        Root = root;
        Size = ReadSize();
        foreach (var element in root.Descendants())
        {
            if (IdOf(element) is { } id && !elements.TryAdd(id, element))
            {
                throw Fault($"the id '{id}' is used twice");
            }
        }

        Groups = [.. GroupsUnder(root)];
    }

    public string Name { get; }

    /// <summary>A hash of the source: the file's text as read, or the document's, for one made in memory.</summary>
    internal byte[] Fingerprint => fingerprint ??= HashOf(Root.ToString(SaveOptions.DisableFormatting));

    /// <summary>Kept by the cache of recordings, which tells by it this version of the file recorded by these tools.</summary>
    internal byte[]? Stamp { get; set; }

    /// <summary>Where this file's recordings are kept; with none, the game's.</summary>
    internal RecordingCache? Recordings { get => field ?? RecordingCache.Shared; set; }

    public XElement Root { get; }

    public Vector2 Size { get; }

    /// <summary>The outermost groups that have an id, back to front.</summary>
    public IReadOnlyList<XElement> Groups { get; }

    /// <summary>The whole drawing as one sprite.</summary>
    public Sprite Whole => SpriteOf(Root);

    /// <summary>What is drawn of this file: its groups, or the whole where shapes lie outside them.</summary>
    public IEnumerable<Sprite> Sprites => HasLooseShapes(Root) ? [Whole] : Groups.Select(SpriteOf);

    /// <summary>The names of the drawings in a folder of <c>content/art</c> and below; "" gives them all.</summary>
    public static IEnumerable<string> NamesIn(string folder) =>
        Content.List($"art/{folder}", ".svg").Select(name => $"{folder}/{name}".TrimStart('/'));

    public static SvgFile Load(string name) => Content.Cached(name, Read);

    public static bool Exists(string name) => Content.Exists(FileOf(name));

    /// <summary>Where a group sits in its file: the translation that its transform starts with.</summary>
    public static Vector2 Origin(XElement group)
    {
        var match = LeadingTranslation().Match((string?)group.Attribute("transform") ?? "");
        return match.Success && TryParseNumbers(match.Groups[1].Value, out var numbers) && numbers.Length > 0
            ? new Vector2(numbers[0], numbers.ElementAtOrDefault(1))
            : Vector2.Zero;
    }

    public bool Has(string id) => elements.ContainsKey(id);

    public Sprite Sprite(string id) => SpriteOf(elements.GetValueOrDefault(id) ?? throw Fault($"there is no group '{id}'"));

    public static string? IdOf(XElement element) => (string?)element.Attribute("id");

    /// <summary>An error that names this file.</summary>
    public ContentException Fault(string problem) => new(FileOf(Name), null, problem);

    /// <summary>The numbers of an attribute, which must be as many as one of the counts; null when it is absent.</summary>
    public float[]? Numbers(XElement element, string attribute, params int[] counts)
    {
        if ((string?)element.Attribute(attribute) is not { } text)
        {
            return null;
        }

        return TryParseNumbers(text, out var numbers) && counts.Contains(numbers.Length)
            ? numbers
            : throw Fault($"{attribute} of '{IdOf(element) ?? "svg"}' needs {string.Join(" or ", counts)} number(s), not '{text}'");
    }

    /// <summary>The box of the whole file, or the one that a group states; null for a free shape.</summary>
    internal Rect? StatedBox(XElement part) => (Numbers(part, "data-box", 4) ?? Numbers(part, "data-size", 2)) switch
    {
        [var x, var y, var width, var height] => new Rect(x, y, width, height),
        [var width, var height] => new Rect(0, 0, width, height),
        _ => part == Root ? new Rect(Vector2.Zero, Size) : null,
    };

    private static string FileOf(string name) => $"art/{name}.svg";

    /// <summary>Reads a file afresh, as <see cref="Load"/> does the first time.</summary>
    internal static SvgFile Read(string name) => Parse(name, Content.ReadText(FileOf(name)));

    /// <summary>A file of this name that holds this text.</summary>
    internal static SvgFile Parse(string name, string text)
    {
        try
        {
            return new SvgFile(name, XElement.Parse(text)) { fingerprint = HashOf(text) };
        }
        catch (XmlException exception)
        {
            throw new ContentException(FileOf(name), null, exception.Message);
        }
    }

    private static byte[] HashOf(string text) => SHA256.HashData(MemoryMarshal.AsBytes(text.AsSpan()));

    internal static IEnumerable<XElement> GroupsUnder(XElement parent) => parent.Elements()
        .Where(child => child.Name.LocalName == "g")
        .SelectMany(group => IdOf(group) is null ? GroupsUnder(group) : [group]);

    private static bool HasLooseShapes(XElement parent) => parent.Elements().Any(child =>
        child.Name.LocalName == "g" ? IdOf(child) is null && HasLooseShapes(child) : Shapes.Contains(child.Name.LocalName));

    internal static bool TryParseNumbers(string text, out float[] numbers)
    {
        numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
        return numbers.All(float.IsFinite);
    }

    [GeneratedRegex(@"^\s*translate\(([^)]*)\)")]
    private static partial Regex LeadingTranslation();

    private Sprite SpriteOf(XElement element) => sprites.GetOrAdd(element, static (part, file) => new Sprite(file, part), this);

    private Vector2 ReadSize()
    {
        if (Numbers(Root, "viewBox", 4) is not [0, 0, > 0 and var width, > 0 and var height])
        {
            throw Fault("viewBox must be '0 0 width height'");
        }

        return (Numbers(Root, "width", 1)?[0] ?? width) == width && (Numbers(Root, "height", 1)?[0] ?? height) == height
            ? new Vector2(width, height)
            : throw Fault("width and height must equal those of the viewBox");
    }
}
