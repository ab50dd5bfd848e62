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

    /// <summary>Layers are two orders apart, which leaves room for a building between any two.</summary>
    private const int OrdersPerLayer = 2;

    /// <summary>The far edge of the lane's turf, below the resting view.</summary>
    private const float KeepFooting = -1.68f;
    private const float KeepScale = 0.88f;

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

    /// <summary>Chapter 2 and PvP: a causeway over lava below a citadel.</summary>
    public static Node Citadel() => Create(
        "citadel",
        new DriftingMotes { Count = 44, Tint = Color.Rgb(0xff8a3c), Velocity = new Vector2(-34, -62), Follow = 0.15f, Size = 15 },
        new DriftingMotes
        {
            Count = 9,
            Tint = Color.Rgb(0xff6a2c),
            Velocity = new Vector2(-56, -84),
            Follow = -0.25f,
            Size = 24,
            Layer = RenderLayer.Foreground,
        });

    /// <summary>Moba: a road through a valley, from the blue keep's gate on the left to the red one's on the right.</summary>
    public static Node Lane(float blueKeepX, float redKeepX)
    {
        var pollen = new DriftingMotes { Count = 22, Tint = Color.Rgb(0xf4ffc0), Velocity = new Vector2(26, -10), Follow = 0.15f };
        var lane = Create("lane", pollen);
        int behindGround = lane.Children.Single(layer => layer.Name == "ground").Require<ParallaxLayer>().Order - 1;
        lane.AddChild(Keep("blue", blueKeepX, behindGround));
        lane.AddChild(Keep("red", redKeepX, behindGround));
        return lane;
    }

    /// <summary>A node with one child for each layer, named after its group.</summary>
    public static Node Create(string name, params ReadOnlySpan<Component> weather)
    {
        var file = SvgFile.Load($"backdrops/{name}/layers");
        var backdrop = new Node("Backdrop", weather) { LocalPosition = RestingView };
        foreach (var (order, group) in file.Groups.Index())
        {
            string id = SvgFile.IdOf(group)!;
            backdrop.AddChild(new Node(id, ReadLayer(file, group, id, order * OrdersPerLayer)));
        }

        return backdrop;
    }

    private static Node Keep(string team, float x, int order) => new(
        $"{team}Keep",
        new SpriteRenderer { Sprite = Sprite.Load($"backdrops/lane/keeps#{team}"), Layer = RenderLayer.Backdrop, Order = order })
    {
        LocalPosition = new Vector3(x, KeepFooting, 0),
        LocalScale = new Vector3(KeepScale),
    };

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
