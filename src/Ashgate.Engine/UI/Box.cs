using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

/// <summary>A rectangle of flat colour or a vertical gradient, which fills its parent unless it is anchored otherwise.</summary>
public class Box(Color color) : Pane
{
    public Color Color { get; set; } = color;

    public Color? BottomColor { get; set; }

    protected override void Draw(DrawList list) => list.Fill(Bounds, Color, BottomColor ?? Color);
}
