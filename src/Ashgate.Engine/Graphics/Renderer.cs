using Ashgate.Engine.Animation;

namespace Ashgate.Engine.Graphics;

/// <summary>A component that draws at its node while it is enabled.</summary>
/// <remarks>Sorted by layer, order, depth, and then by when it was enabled. Overrides of the hooks must call the base.</remarks>
public abstract class Renderer : Component, ITintable
{
    private MotionHistory history;

    public RenderLayer Layer { get; set; } = RenderLayer.World;

    /// <summary>Higher is in front.</summary>
    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    public float Alpha { get; set; } = 1;

    /// <summary>0 covers what is behind, 1 adds light to it.</summary>
    public float Additive { get; set; }

    /// <summary>0 leaves the colours alone, 1 gives a white silhouette.</summary>
    public float Flash { get; set; }

    /// <summary>Hides the picture while the component goes on running.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>The sprites that this may draw, so that they can be rasterised ahead of need.</summary>
    public virtual IEnumerable<Sprite> Sprites => [];

    internal long Sequence { get; set; }

    /// <summary>The node's world matrix in the frame being drawn.</summary>
    protected Matrix4x4 DrawnFrame { get; private set; }

    internal void RememberPlace() => history.Remember(Node.WorldMatrix);

    internal void Render(DrawList list, in RenderView view, in DrawState outer, float blend)
    {
        var frame = DrawnFrame = history.Blend(Node.WorldMatrix, blend);
        if (view.TryFlatten(frame, out var flat))
        {
            var tint = outer.Tint * Tint;
            float flash = MathF.Max(Flash, outer.Flash);
            list.State = new DrawState(Sprite.PixelsToUnits * flat, tint.WithAlpha(tint.A * Alpha), Additive, flash, outer.Greyed);
            Draw(list, view.Around(frame.Translation));
        }
    }

    /// <summary>Draws in design pixels, y down, around the node; the list already holds the tint, flash and blend.</summary>
    protected abstract void Draw(DrawList list, in RenderView view);

    protected override void OnEnabled()
    {
        history.Forget();
        World.Get<RenderSystem>().Add(this);
    }

    protected override void OnDisabled() => World.Get<RenderSystem>().Remove(this);
}
