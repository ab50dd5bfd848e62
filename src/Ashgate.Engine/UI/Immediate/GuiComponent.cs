using Ashgate.Engine.Graphics;

namespace Ashgate.Engine.UI.Immediate;

/// <summary>A component that states its read-out afresh in every step; it is drawn over the world. For developers' displays.</summary>
public abstract class GuiComponent : Component, IOverlay
{
    private long? drawnAt;

    public Gui Gui { get; } = new();

    /// <summary>The real seconds between the last two frames drawn; a step's length until there have been two.</summary>
    protected float FrameSeconds { get; private set; } = World.StepSeconds;

    void IOverlay.Draw(DrawList list, float blend)
    {
        var now = World.Clock.GetTimestamp();
        if (drawnAt is { } last && now > last)
            FrameSeconds = (float)World.Clock.GetElapsedTime(last, now).TotalSeconds;
        drawnAt = now;
        Gui.Draw(list);
    }

    protected abstract void OnGui();

    protected sealed override void OnLateFrame()
    {
        Gui.Begin();
        OnGui();
    }

    protected sealed override void OnEnabled() => World.Get<RenderSystem>().Overlays.Add(this);

    protected sealed override void OnDisabled() => World.Get<RenderSystem>().Overlays.Remove(this);
}
