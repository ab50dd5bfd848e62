using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ashgate.Engine.Graphics;

public sealed partial class SvgFile
{
    /// <summary>How far a drawing may reach from its origin, in design pixels.</summary>
    private const int Reach = 4096;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] NotInherited = ["id", "viewBox", "width", "height"];

    /// <summary>Records the whole file or one group around its own origin. The cull rectangle bounds the ink.</summary>
    internal SKPicture Record(XElement part) => Record(part, out _);

    /// <param name="part">The whole file or one of its groups.</param>
    /// <param name="readsBackAlike">
    /// Whether the recording, serialised and read back, paints the same pixels. Read back, a gradient whose stops do not
    /// run from 0 to 1 and the tiles of a pattern were painted differently, by up to a hundred levels.
    /// </param>
    internal SKPicture Record(XElement part, out bool readsBackAlike)
    {
        using var svg = new SKSvg();
        var isolated = Isolate(part);
        readsBackAlike = ReadsBackAlike(isolated);
        string document = isolated.ToString(SaveOptions.DisableFormatting);
        SKPicture? source;
        try
        {
            source = svg.FromSvg(document);
        }
        catch (Exception exception)
        {
            throw Fault($"'{IdOf(part) ?? "svg"}' cannot be drawn: {exception.Message}");
        }

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        source?.Playback(canvas);
        return recorder.EndRecording();
    }

    private static bool ReadsBackAlike(XElement document) =>
        !document.Descendants(Svg + "pattern").Any()
        && document.Descendants().Where(element => element.Name.LocalName.EndsWith("Gradient", StringComparison.Ordinal))
            .Select(gradient => gradient.Elements(Svg + "stop").ToList())
            .All(stops => stops.Count == 0 || (OffsetOf(stops[0]) == 0 && OffsetOf(stops[^1]) == 1));

    /// <summary>A stop's offset as a fraction; NaN where it cannot be read.</summary>
    private static float OffsetOf(XElement stop) => ((string?)stop.Attribute("offset"))?.Trim() switch
    {
        null => 0,
        [.. var percent, '%'] => float.TryParse(percent, CultureInfo.InvariantCulture, out float value) ? value / 100 : float.NaN,
        var text => float.TryParse(text, CultureInfo.InvariantCulture, out float value) ? value : float.NaN,
    };

    /// <summary>The gradients, filters and shapes that the attributes of an element name.</summary>
    internal IEnumerable<XElement> ReferencesOf(XElement element) => element.Attributes()
        .Select(attribute => attribute.Name.LocalName == "href"
            ? attribute.Value.TrimStart('#')
            : UrlReference().Match(attribute.Value).Groups[1].Value)
        .Where(id => id.Length > 0)
        .Select(id => elements.GetValueOrDefault(id) ?? throw Fault($"nothing has the id '{id}'"));

    private static XElement AsGroup(XElement element, object content) =>
        new(Svg + "g", element.Attributes().Where(attribute => !NotInherited.Contains(attribute.Name.LocalName)), content);

    private static XElement Shift(XElement shape, float x, float y) =>
        new(Svg + "g", new XAttribute("transform", $"translate({x} {y})"), shape);

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();

    /// <summary>A document of just this part, what it inherits and what it refers to, so that parts draw in parallel.</summary>
    private XElement Isolate(XElement part)
    {
        var drawing = part == Root ? AsGroup(Root, Root.Elements()) : new XElement(part);
        if (drawing.Attribute("transform") is { } transform)
        {
            drawing.SetAttributeValue("transform", LeadingTranslation().Replace(transform.Value, "translate(0 0)"));
        }

        if ((string?)part.Attribute("data-wraps") == "true" && StatedBox(part) is { } box)
        {
            // Each shape is repeated by itself, so that the repeats keep their places in the order of painting.
            float[] shifts = [-box.Width, 0, box.Width];
            drawing.ReplaceNodes(drawing.Elements().SelectMany(shape => shifts.Select(shift => Shift(shape, shift, 0))));
        }

        drawing = part.Ancestors().Aggregate(drawing, (inner, ancestor) => AsGroup(ancestor, inner));
        var definitions = new XElement(Svg + "defs");
        AddDefinitions(drawing, definitions, [.. drawing.Descendants().Select(IdOf)]);
        foreach (var element in drawing.DescendantsAndSelf().Concat(definitions.Descendants()))
        {
            element.Name = Svg + element.Name.LocalName;
        }

        drawing.DescendantsAndSelf().Attributes("xmlns").Remove();
        return new XElement(
            Svg + "svg",
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            definitions,
            Shift(drawing, Reach, Reach));
    }

    private void AddDefinitions(XElement user, XElement definitions, HashSet<string?> present)
    {
        foreach (var target in user.DescendantsAndSelf().SelectMany(ReferencesOf))
        {
            if (present.Add(IdOf(target)))
            {
                definitions.Add(new XElement(target));
                AddDefinitions(target, definitions, present);
            }
        }
    }
}
