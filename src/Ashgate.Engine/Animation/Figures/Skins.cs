/*
 * Resolves a figure's file into one SVG tree, following data-base from skin to skin until it meets
 * a figure without one. On the way back each skin changes the tree it was given: it recolours
 * first, then overrides root attributes, adds definitions and puts in its groups. Skeleton
 * therefore receives a merged drawing and needs no special case for skins.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.Animation.Figures;

/// <summary>Reads a figure's file. One with data-base is a skin: that figure, recoloured and with some groups exchanged.</summary>
internal static partial class Skins
{
    /// <summary>What the names of figures start with among the other drawings.</summary>
    public const string Prefix = "figures/";

    private const int LongestLineage = 8;

    public static SvgFile Load(string name) => new(Prefix + name, Read(name, 0));

    private static XElement Read(string name, int depth)
    {
        var skin = Parse(name);
        if ((string?)skin.Attribute("data-base") is not { } baseName)
            return skin;
        // Only skins reach this test, so up to nine may be stacked on a plain figure. A file that
        // names itself fails on its tenth reading.
        if (depth > LongestLineage)
            throw Fault(name, "data-base", "it is a skin of itself");

        var figure = Read(baseName, depth + 1);
        // Comes before the skin's own parts are added, so the palette changes only what was
        // inherited.
        Recolour(figure, name, (string?)skin.Attribute("data-palette") ?? "");
        foreach (var attribute in skin.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
            figure.SetAttributeValue(attribute.Name, attribute.Value);

        foreach (var definition in skin.Elements(skin.Name.Namespace + "defs").Elements())
        {
            var id = SvgFile.IdOf(definition);
            // Drops the old definition of the same id, so that references find the new one. An id
            // that belongs to one of the figure's groups is left alone.
            figure.Descendants().Where(old => id is not null && SvgFile.IdOf(old) == id && GroupOf(figure, id) is null).Remove();
            figure.AddFirst(new XElement(definition.Parent!.Name, definition));
        }

        foreach (var group in SvgFile.GroupsUnder(skin))
            Insert(figure, group, name);
        return figure;
    }

    private static XElement Parse(string name)
    {
        try
        {
            return XElement.Parse(Content.ReadText(Skeleton.PathOf(name)));
        }
        catch (XmlException exception)
        {
            // Malformed XML is turned into a ContentException, the only kind that MotionCheck
            // collects as a problem.
            throw Fault(name, null, exception.Message);
        }
    }

    private static void Recolour(XElement figure, string name, string palette)
    {
        var colours = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var pair in palette.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (pair.Split(':') is not [var from, var to] || !Color.TryParse(to, out _) || !colours.TryAdd(from, to))
                throw Fault(name, "data-palette", $"\"{pair}\" is not \"#old:#new\", or repeats a colour");
        }

        // Each value is replaced in a single pass, so "#f00:#00f #00f:#f00" swaps two colours
        // instead of merging them. Matching ignores case but compares text: "#fff" does not find
        // "#ffffff".
        foreach (var attribute in figure.Descendants().Attributes())
            attribute.Value = HexColour().Replace(attribute.Value, match => colours.GetValueOrDefault(match.Value, match.Value));
    }

    /// <summary>
    /// A matching id wins, then data-before, then data-after or else data-variant. SVG paints in
    /// document order, so a group put before another lies behind it. Of two new groups placed after
    /// the same one, the later ends up nearer to it.
    /// </summary>
    private static void Insert(XElement figure, XElement group, string name)
    {
        var id = SvgFile.IdOf(group);
        if (GroupOf(figure, id) is { } replaced)
            replaced.ReplaceWith(group);
        else if (GroupOf(figure, (string?)group.Attribute("data-before")) is { } inFront)
            inFront.AddBeforeSelf(group);
        else if (GroupOf(figure, (string?)group.Attribute("data-after") ?? (string?)group.Attribute("data-variant")) is { } behind)
            behind.AddAfterSelf(group);
        else
            throw Fault(name, id, "a new group needs data-after or data-before with the id of one that is there");
    }

    private static XElement? GroupOf(XElement figure, string? id) =>
        SvgFile.GroupsUnder(figure).FirstOrDefault(group => SvgFile.IdOf(group) == id);

    private static ContentException Fault(string name, string? field, string problem) => new(Skeleton.PathOf(name), field, problem);

    /// <summary>
    /// The lookbehind spares references such as url(#abc), which can look like colours.
    /// </summary>
    [GeneratedRegex(@"(?<!url\()#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColour();
}
