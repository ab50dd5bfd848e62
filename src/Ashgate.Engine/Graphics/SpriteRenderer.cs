namespace Ashgate.Engine.Graphics;

/// <summary>Draws one sprite with its pivot on the node.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units: stretches the sprite, keeping its border if it has one. Null for its design size.</summary>
    public Vector2? Size { get; set; }

    public bool Greyed { get; set; }

    /// <summary>Shifts the picture down by this share of its height; what leaves the bottom comes in at the top.</summary>
    public float Roll { get; set; }

    public override IEnumerable<Sprite> Sprites => Sprite is null ? [] : [Sprite];

    protected override void Draw(DrawList list, in RenderView view)
    {
        if (Sprite is null)
        {
            return;
        }

        list.Greyed |= Greyed;
        var size = Size * Sprite.PixelsPerUnit ?? Sprite.Size;
        var area = new Rect(-Sprite.Pivot / Sprite.Size * size, size);
        if (Roll - MathF.Floor(Roll) is > 0 and var wrapped)
        {
            var top = area with { Height = area.Height * wrapped };
            list.DrawPart(Sprite, new Rect(0, 1 - wrapped, 1, wrapped), top, Color.White);
            list.DrawPart(Sprite, new Rect(0, 0, 1, 1 - wrapped), Rect.Between(top.Max with { X = area.X }, area.Max), Color.White);
        }
        else if (Size is not null)
        {
            list.DrawSliced(Sprite, area, Color.White);
        }
        else
        {
            list.Draw(Sprite, Color.White);
        }
    }
}
