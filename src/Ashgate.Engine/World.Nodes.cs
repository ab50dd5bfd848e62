namespace Ashgate.Engine;

public sealed partial class World
{
    private readonly List<Node> roots = [];
    private readonly List<Node> doomed = [];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly ActiveSet<Component> framed = new();
    private readonly ActiveSet<Component> lateFramed = new();

    /// <summary>The nodes without a parent, in the order in which they entered.</summary>
    public IReadOnlyList<Node> Roots => roots;

    /// <summary>True while a whole scene is being destroyed.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>Brings a newly built node to life: its creation and enable calls run before this returns.</summary>
    public T Spawn<T>(T node) where T : Node
    {
        SpawnTogether([node]);
        return node;
    }

    /// <summary>The first active node of this name.</summary>
    public Node? Find(string name) => FindActive(roots, static (node, wanted) => node.Name == wanted, name);

    /// <summary>The first component of this type on an active node.</summary>
    public T? Find<T>() where T : class => FindActive(roots, static (node, _) => node.Get<T>() is not null, "")?.Get<T>();

    /// <summary>Every component of this type on an active node.</summary>
    public List<T> FindAll<T>() where T : class => [.. roots.SelectMany(root => root.GetAllInTree<T>())];

    /// <summary>Spawns several nodes so that all their creation calls come before any enable call.</summary>
    internal void SpawnTogether(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
        {
            if (node.Parent is not null || node.IsInWorld || node.IsDestroyed)
                throw new InvalidOperationException($"Only a newly built root can be spawned, and \"{node.Name}\" is none.");
            AddRoot(node);
        }

        Node.RefreshActivity(nodes);
    }

    internal void AddRoot(Node node)
    {
        node.IsWorldRoot = true;
        roots.Add(node);
    }

    internal void RemoveRoot(Node node)
    {
        node.IsWorldRoot = false;
        roots.Remove(node);
    }

    internal void Doom(Node node) => doomed.Add(node);

    internal void DestroyRoots(bool includeKept)
    {
        IsUnloading = true;
        while (roots.Where(root => includeKept || !root.OutlivesScene).ToArray() is { Length: > 0 } leaving)
            Node.DestroyNow(leaving);
        IsUnloading = false;
    }

    internal void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        if (component.Overrides(Hook.Frame))
            framed.Add(component);
        if (component.Overrides(Hook.LateFrame))
            lateFramed.Add(component);
    }

    internal void Delist(Component component)
    {
        framed.Remove(component);
        lateFramed.Remove(component);
    }

    private static Node? FindActive(IReadOnlyList<Node> nodes, Func<Node, string, bool> matches, string wanted)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (node.IsActive && (matches(node, wanted) ? node : FindActive(node.Children, matches, wanted)) is { } found)
                return found;
        }

        return null;
    }

    private static void RunFrames(ActiveSet<Component> components, Hook hook)
    {
        foreach (var component in components)
        {
            if (component.HadFirstFrame)
                component.Call(hook);
        }
    }

    private void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            Node.DestroyNow([doomed[i]]);
        doomed.Clear();
    }

    private void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }
}
