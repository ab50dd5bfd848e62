using Ashgate.Engine.Graphics;
using Ashgate.Game.Utilities;

namespace Ashgate.Game.Skills.Visuals;

/// <summary>Keeps an effect in the camera's view plane.</summary>
public sealed class @facecamera : CanvasFaceCamera
{
    /// <summary>The main camera at creation.</summary>
    public Camera? m_Camera { get; private set; }

    protected override void OnCreated() => m_Camera = Camera.Main;
}
