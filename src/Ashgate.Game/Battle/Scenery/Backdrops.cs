using System.Xml.Linq;
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle.Scenery;

/// <summary>The places where battles are fought, each from <c>content/art/backdrops/NAME/layers.svg</c>.</summary>
/// <remarks>
/// The file shows the 1280 by 720 view of a camera at rest, with the floor at y = 504. Each group is a layer with a
/// <c>data-box</c>, and may state <c>data-follow</c>, <c>data-drift</c>, <c>data-period</c>, <c>data-fills</c> and
/// <c>data-layer</c>, as <see cref="ParallaxLayer"/> explains them.
/// </remarks>
public static class Backdrops
{
    /// <summary>Where the camera looks while the hero stands on the floor.</summary>
    public static readonly Vector3 RestingView = new(0, 0.96f, 0);

    /// <summary>Chapter 1: a forest at dusk below a castle.</summary>
    public static Node Forest() => Create(
        "forest",
        new DriftingMotes { Count = 26, Tint = Color.Rgb(0xffb057), Velocity = new Vector2(-22, -26), Follow = 0.15f },
        new DriftingMotes
        {
            Count = 7,
            Tint = Color.Rgb(0xff9a4a),
            Velocity = new Vector2(-38, -34),
            Follow = -0.25f,
            Size = 26,
            Layer = RenderLayer.Foreground,
        });

    /// <summary>A node with one child for each layer, named after its group.</summary>
    public static Node Create(string name, params ReadOnlySpan<Component> weather)
    {
        var file = SvgFile.Load($"backdrops/{name}/layers");
        var backdrop = new Node("Backdrop", weather) { LocalPosition = RestingView };
        foreach (var (order, group) in file.Groups.Index())
        {
            string id = SvgFile.IdOf(group)!;
            backdrop.AddChild(new Node(id, ReadLayer(file, group, id, order)));
        }

        return backdrop;
    }

    private static ParallaxLayer ReadLayer(SvgFile file, XElement group, string id, int order)
    {
        string[] fills = ((string?)group.Attribute("data-fills"))?.Split(' ') ?? [];
        float? period = file.Numbers(group, "data-period", 1)?[0];
        if (group.Attribute("data-box") is null || period <= 0 || fills.Any(side => side is not ("above" or "below"))
            || !Enum.TryParse((string?)group.Attribute("data-layer") ?? nameof(RenderLayer.Backdrop), out RenderLayer layer))
        {
            throw file.Fault($"'{id}' lacks its data-box, or has a bad data-period, data-fills or data-layer");
        }

        return new ParallaxLayer
        {
            Sprite = file.Sprite(id),
            Origin = file.Size / 2,
            Layer = layer,
            Order = order,
            Follow = new Vector2(file.Numbers(group, "data-follow", 2) ?? [0, 0]),
            Drift = file.Numbers(group, "data-drift", 1)?[0] ?? 0,
            Period = period,
            FillsAbove = fills.Contains("above"),
            FillsBelow = fills.Contains("below"),
        };
    }
}
