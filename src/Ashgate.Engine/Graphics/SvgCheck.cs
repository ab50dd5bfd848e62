using Ashgate.Engine.Animation.Figures;

namespace Ashgate.Engine.Graphics;

/// <summary>Every drawing is well formed, names only what it defines, and can be drawn. Figures have their own check.</summary>
public sealed class SvgCheck : IContentCheck
{
    /// <summary>Text would depend on the fonts of the machine, and the others would load or run something.</summary>
    private static readonly string[] Forbidden = ["text", "image", "script", "style"];

    public IEnumerable<string> FindProblems() =>
        SvgFile.NamesIn("").Where(name => !name.StartsWith(Skins.Prefix, StringComparison.Ordinal))
            .AsParallel().AsOrdered().Select(ProblemOf).OfType<string>();

    internal static void Check(SvgFile file)
    {
        foreach (var element in file.Root.DescendantsAndSelf())
        {
            if (Forbidden.Contains(element.Name.LocalName))
            {
                throw file.Fault($"<{element.Name.LocalName}> is not supported");
            }

            _ = file.ReferencesOf(element).Count();
        }

        foreach (var sprite in file.Sprites)
        {
            if (sprite.Border != default && (sprite.Border.Horizontal > sprite.Size.X || sprite.Border.Vertical > sprite.Size.Y))
            {
                throw file.Fault($"the border of '{sprite.Name}' is larger than the sprite");
            }
        }

        using var picture = file.Record(file.Root);
    }

    private static string? ProblemOf(string name)
    {
        try
        {
            Check(SvgFile.Load(name));
            return null;
        }
        catch (ContentException exception)
        {
            return exception.Message;
        }
    }
}
