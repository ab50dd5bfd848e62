namespace Ashgate.Engine.Graphics;

/// <summary>The broad bands of the picture, back to front. Sorting orders only count within a layer.</summary>
public enum RenderLayer
{
    Backdrop,

    /// <summary>What stands behind the actors: doors, towers, marks on the ground.</summary>
    Scenery,
    World,
    Effects,
    Foreground,

    /// <summary>Health bars and floating numbers, which nothing in the world may hide.</summary>
    Labels,
}
