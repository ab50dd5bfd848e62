namespace Ashgate.Engine.Graphics;

/// <summary>Something drawn over the world, such as the interface.</summary>
public interface IOverlay
{
    /// <summary>Draws in screen pixels; <paramref name="blend"/> runs from 0 to 1 between the last two steps.</summary>
    void Draw(DrawList list, float blend);

    /// <summary>Whether what it draws next paints over the whole screen, so that the world behind it need not be drawn.</summary>
    bool Covers(Vector2 screenSize) => false;
}
