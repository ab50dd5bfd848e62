namespace Ashgate.Engine.Graphics;

/// <summary>A sprite repeated sideways across the whole view, which slides with the camera to seem far away or near.</summary>
public sealed class ParallaxLayer : Renderer
{
    public ParallaxLayer() => Layer = RenderLayer.Backdrop;

    public required Sprite Sprite { get; init; }

    /// <summary>The point of the sprite's drawing that lies on the node.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The share of the camera's movement that the layer follows: 0 is fixed in the world, 1 infinitely far.</summary>
    public Vector2 Follow { get; set; }

    /// <summary>Design pixels a second of game time by which the layer slides to the right.</summary>
    public float Drift { get; init; }

    /// <summary>Design pixels from one repeat to the next; the sprite's width when null.</summary>
    public float? Period { get; init; }

    /// <summary>Whether the sprite's top row is stretched up to the edge of the view.</summary>
    public bool FillsAbove { get; init; }

    /// <summary>Whether the sprite's bottom row is stretched down to the edge of the view.</summary>
    public bool FillsBelow { get; init; }

    public override IEnumerable<Sprite> Sprites => [Sprite];

    /// <summary>The layer lies as it was drawn, around its node, when the camera looks straight at the node.</summary>
    protected override void Draw(DrawList list, in RenderView view)
    {
        var visible = list.VisibleArea;
        var tile = Sprite.Box;
        var corner = tile.Min - Origin + visible.Center * Follow + new Vector2(Drift * view.Seconds, 0);
        float period = Period ?? tile.Width;
        float first = corner.X + MathF.Ceiling((visible.X - tile.Width - corner.X) / period) * period;
        for (float x = first; x < visible.Max.X; x += period)
        {
            var target = tile with { X = x, Y = corner.Y };
            list.Draw(Sprite, target, Color.White);
            if (FillsAbove && visible.Y < target.Y)
            {
                list.DrawRow(Sprite, 0, target with { Y = visible.Y, Height = target.Y - visible.Y });
            }

            if (FillsBelow && visible.Max.Y > target.Max.Y)
            {
                list.DrawRow(Sprite, 1, target with { Y = target.Max.Y, Height = visible.Max.Y - target.Max.Y });
            }
        }
    }
}
