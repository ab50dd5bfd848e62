namespace Ashgate.Game.Utilities;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class Helper
{
    public static void SetLayerRecursively(Node go, int layerNumber)
    {
        foreach (var node in go.Tree(includeInactive: true))
            node.Layer = layerNumber;
    }
}
