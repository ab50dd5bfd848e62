namespace Ashgate.Game.Utilities;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public static partial class MathUtil
{
    /// <summary>The point ahead after a further turn about x.</summary>
    public static Vector3 calcTargetPosByRotation1(Vector3 pos, Quaternion rotation, float angle, float Distance) =>
        Ahead(pos, rotation, Vector3.UnitX, angle, Distance);
}
