/*
 * Marks nodes to outlive scene changes and remembers them, so that DestroyAll can remove them
 * together.
 */
namespace Ashgate.Game.Data.Persistence;

/// <summary>The registry of the nodes that outlive scene changes.</summary>
public static class dontdestroyMgr
{
    private static readonly WorldLocal<List<Node>> KeptInWorld = new(() => []);

    private static List<Node> _ddolObjects => KeptInWorld.Value;

    public static void DontDestroyOnLoadManual(Node go)
    {
        go.OutlivesScene = true;
        // Drops nodes that are no longer live, so the list does not collect dead entries between
        // calls to DestroyAll.
        _ddolObjects.RemoveAll(node => node.Live() is null);
        _ddolObjects.Add(go);
    }

    public static void DestroyAll()
    {
        foreach (var node in _ddolObjects)
        {
            node.Live()?.Destroy();
        }

        _ddolObjects.Clear();
    }
}
