namespace Ashgate.Engine.Graphics;

/// <summary>A corner of a free quad or triangle. <paramref name="Uv"/> runs from 0 to 1 across the sprite, y down.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);
