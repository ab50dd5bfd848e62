namespace Ashgate.Engine.Graphics;

/// <summary>The settings of a <see cref="DrawList"/>, to put back after changing them.</summary>
public readonly record struct DrawState(Matrix3x2 Transform, Color Tint, float Additive, float Flash, bool Greyed)
{
    public static readonly DrawState Plain = new(Matrix3x2.Identity, Color.White, 0, 0, false);
}
