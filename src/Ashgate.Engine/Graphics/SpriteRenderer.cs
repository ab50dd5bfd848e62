namespace Ashgate.Engine.Graphics;

/// <summary>Draws one sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units: stretches the sprite, keeping its border if it has one. Null for its design size.</summary>
    public Vector2? Size { get; set; }

    public bool Greyed { get; set; }

    public override IEnumerable<Sprite> Sprites => Sprite is null ? [] : [Sprite];

    protected override void Draw(DrawList list, in RenderView view)
    {
        if (Sprite is null)
        {
            return;
        }

        list.Greyed |= Greyed;
        if (Size * Sprite.PixelsPerUnit is { } size)
        {
            var corner = -Sprite.Pivot / Sprite.Size * size;
            list.DrawSliced(Sprite, new Rect(corner, size), Color.White);
        }
        else
        {
            list.Draw(Sprite, Color.White);
        }
    }
}
