/*
 * Supplies the sprite for a country code from the first of three sources that has one, and caches
 * it under folder plus code. Restored flags and plates are both built as SVG trees in memory and
 * then drawn the same way as a file.
 */
using System.Xml.Linq;
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Online.Countries;

/// <summary>A country's flag: our own drawing, or else the one that the build restored, or else a plate with its code.</summary>
internal static class Flags
{
    public static readonly Vector2 Size = new(56, 42);

    private const string PlateArt = "flags/plate";
    private const string LettersId = "letters";
    private const float LetterSize = 22;

    /// <summary>The code must be one of the table's.</summary>
    public static Sprite Load(string folder, string code) => Content.Cached(
        folder + code,
        name => Sprite.Exists(name) ? SvgFile.Load(name).Whole : new SvgFile(name, Restored(code) ?? Plate(code)).Whole);

    private static XElement? Restored(string code)
    {
        using var stream = typeof(Flags).Assembly.GetManifestResourceStream($"Flags.{code.ToLowerInvariant()}.svg");
        if (stream is null)
            return null;

        var flag = XElement.Load(stream);
        // Scales by width alone, so a flag 28 wide is doubled to fill 56, and its height follows
        // in proportion.
        var scale = new XAttribute("transform", $"scale({Size.X / new SvgFile(code, flag).Size.X})");
        var drawing = new XElement(flag.Name.Namespace + "g", scale, flag.Elements());
        return new XElement(flag.Name, new XAttribute("viewBox", $"0 0 {Size.X} {Size.Y}"), drawing);
    }

    private static XElement Plate(string code)
    {
        // Works on a deep copy, so the letters never end up in the loaded plate's own tree.
        var plate = new XElement(SvgFile.Load(PlateArt).Root);
        // Throws unless exactly one direct child of the plate has this id.
        var letters = plate.Elements().Single(part => SvgFile.IdOf(part) == LettersId);
        letters.SetAttributeValue("d", Lettering.PathOf(code, LetterSize, Size / 2));
        return plate;
    }
}
