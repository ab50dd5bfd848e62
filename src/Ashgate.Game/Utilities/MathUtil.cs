namespace Ashgate.Game.Utilities;

/// <summary>Finds named points in a tree, and places points by direction and distance.</summary>
public static partial class MathUtil
{
    /// <summary>The first descendant of this name: a node's own children come before its children's subtrees.</summary>
    public static Node? findChild(Node tr, string name)
    {
        if (tr.FindChild(name) is { } direct)
            return direct;

        foreach (var child in tr.Children)
        {
            if (findChild(child, name) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The point ahead of a node after a further turn about y, or about z when <paramref name="isVer"/>.</summary>
    public static Vector3 calcTargetPosByRotation(Node target, float angle, float Distance, bool isVer) =>
        Ahead(target.Position, target.Rotation, isVer ? Vector3.UnitZ : Vector3.UnitY, angle, Distance);

    /// <summary>The point ahead after a further turn about y.</summary>
    public static Vector3 calcTargetPosByRotation(Vector3 pos, Quaternion rotation, float angle, float Distance) =>
        Ahead(pos, rotation, Vector3.UnitY, angle, Distance);

    /// <summary>The point so far from the first towards the second; along z when the two coincide.</summary>
    public static Vector3 calcTargetPosByDis(Vector3 pos1, Vector3 pos2, float dis) =>
        pos1 + (pos1 == pos2 ? Vector3.UnitZ : Vector3.Normalize(pos2 - pos1)) * dis;

    private static Vector3 Ahead(Vector3 origin, Quaternion rotation, Vector3 axis, float degrees, float distance)
    {
        var turned = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) * rotation;
        return origin + Vector3.Transform(Vector3.UnitZ, turned) * distance;
    }
}
