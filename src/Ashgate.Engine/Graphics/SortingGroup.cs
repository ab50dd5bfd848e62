namespace Ashgate.Engine.Graphics;

/// <summary>Sorts all renderers on and beneath its node as one piece. Of nested groups the outermost counts.</summary>
public sealed class SortingGroup : Component
{
    public RenderLayer Layer { get; set; } = RenderLayer.World;

    public int Order { get; set; }

    /// <summary>When the group was last enabled; the later of two equals is in front.</summary>
    internal long Sequence { get; private set; }

    protected override void OnEnabled() => Sequence = World.Get<RenderSystem>().NextSequence();
}
