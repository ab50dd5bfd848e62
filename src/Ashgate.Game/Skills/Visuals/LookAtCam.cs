using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Turns its node towards the camera's position.</summary>
public sealed class LookAtCam : Component
{
    /// <summary>Which way is up.</summary>
    public Vector3 v { get; init; } = Vector3.UnitY;

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Node.LookAt(camera.Node.Position, v);
    }
}
