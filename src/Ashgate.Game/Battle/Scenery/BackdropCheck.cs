/*
 * Builds each backdrop from its layers drawing and reports those that come out with no layer.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle.Scenery;

/// <summary>Every backdrop's layers are well described.</summary>
public sealed class BackdropCheck : IContentCheck
{
    public IEnumerable<string> FindProblems()
    {
        foreach (string name in SvgFile.NamesIn("backdrops"))
        {
            // backdrops/lane/layers gives the place lane, while backdrops/lane/keeps is skipped. A
            // malformed layer throws from Create instead.
            if (name.Split('/') is [_, var place, "layers"] && Backdrops.Create(place).Children.Count == 0)
            {
                yield return $"content/art/{name}.svg: there are no layers";
            }
        }
    }
}
