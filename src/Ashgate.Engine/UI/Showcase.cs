using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI;

/// <summary>Shows the figures and effects beneath it in the interface, with their origin at its pivot.</summary>
public sealed class Showcase : Widget, IRenderSurface
{
    /// <summary>At 1 a world unit is 72 design pixels, so a hero is 170 tall.</summary>
    public float Zoom { get; set; } = 1;

    protected override void Draw(DrawList list)
    {
        list.Transform = Matrix3x2.CreateScale(Zoom) * Matrix3x2.CreateTranslation(Pivot * Bounds.Size) * list.Transform;
        RenderSystem.DrawSurface(this, list, 1);
    }
}
