/*
 * Puts an icon on the button's line at 0.6 of its side, so the default 56 gives 33.6.
 */
using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Screens.Kit;

/// <summary>A square button with a symbol.</summary>
public class IconButton : SlabButton
{
    private const float IconShare = 0.6f;

    public IconButton(Sprite icon, Hue hue = Hue.Blue, float size = 56) : base(hue, new Vector2(size), 0) =>
        Icon = Line.AddChild(new Icon(icon, size * IconShare));

    public Icon Icon { get; }
}
