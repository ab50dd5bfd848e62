using Ashgate.Engine.Graphics;
using Ashgate.Engine.UI;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Keeps the widget that it is on over a node in the world.</summary>
public sealed class HealthBarFollow : Component
{
    public required Node Target { get; set; }

    protected override void OnLateFrame()
    {
        if (Camera.Main is { } camera && Target.Live() is { } target)
            ((Widget)Node).ScreenPosition = camera.WorldToScreen(target.Position);
    }
}
