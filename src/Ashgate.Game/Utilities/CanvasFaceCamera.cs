using Ashgate.Engine.Graphics;

namespace Ashgate.Game.Utilities;

/// <summary>Keeps a panel in the world in the camera's view plane, with its z axis towards the viewer.</summary>
public class CanvasFaceCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main?.Node is { } camera)
            Node.LookAt(Node.Position - camera.Forward, camera.Up);
    }
}
