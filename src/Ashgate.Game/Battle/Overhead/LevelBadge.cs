/*
 * Draws a medallion with a number centred on it; the number becomes text when Level is set, so
 * that Draw can reuse the string on each frame.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Battle.Overhead;

/// <summary>The medallion with a fighter's level, at the end of its health bar.</summary>
public sealed class LevelBadge : Renderer
{
    private static readonly TextStyle Digits = new() { Size = 14, Outline = 2, Align = TextAlign.Center };

    private readonly TextLayout layout = new();
    private string text = "";

    public LevelBadge() => (Layer, Order) = (RenderLayer.Labels, 1);

    public static Sprite Friendly => Sprite.Load("battle/overhead#badge-friendly");

    public static Sprite Hostile => Sprite.Load("battle/overhead#badge-hostile");

    public Sprite Sprite { get; set; } = Friendly;

    /// <summary>The number as it is shown.</summary>
    public int Level
    {
        get;
        // The length check lets a first level of 0 through: the stored value is 0 already, but the
        // text is still empty.
        set => (text, field) = (value == field && text.Length > 0 ? text : value.ToString(), value);
    }

    public override IEnumerable<Sprite> Sprites => [Friendly, Hostile];

    protected override void Draw(DrawList list, in RenderView view)
    {
        list.Draw(Sprite, Color.White);
        layout.Set(text, Digits);
        // A box of no width at x 0 centres the text on the origin. Its height comes from
        // layout.Size, so Set has to run first.
        layout.Draw(list, new Rect(0, -layout.Size.Y / 2, 0, layout.Size.Y));
    }
}
