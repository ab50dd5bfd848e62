namespace Ashgate.Engine.Graphics;

/// <summary>
/// A node that shows the renderers beneath it by itself, through <see cref="RenderSystem.DrawSurface"/>.
/// The camera leaves them out.
/// </summary>
public interface IRenderSurface;
