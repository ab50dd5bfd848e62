/*
 * Carries a change of a node's switch, parent or life down its subtree in separate passes.
 * Propagate settles the flags and collects the components it passes; RefreshActivity then creates
 * them and starts or stops them. DestroyNow runs the same refresh first, so components hear of the
 * end while their nodes are still attached and not yet marked destroyed.
 */
namespace Ashgate.Engine;

public partial class Node
{
    // Callbacks switch other nodes on and off, so several lists can be in use at once. Worlds on other threads keep their own.
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    private static Stack<List<Component>> SpareLists => spareLists ??= new();

    /// <summary>Settles every flag in the trees first, and only then lets their components hear of it.</summary>
    internal static void RefreshActivity(ReadOnlySpan<Node> nodes)
    {
        var touched = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var node in nodes)
            node.Propagate(node.Parent?.IsActive ?? node.IsWorldRoot, touched);

        // Two loops, so that the whole batch has been created before RefreshRunning reaches the
        // first of it.
        foreach (var component in touched)
            component.EnsureCreated();
        foreach (var component in touched)
            component.RefreshRunning();

        touched.Clear();
        SpareLists.Push(touched);
    }

    internal static void DestroyNow(ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            (node.activeSelf, node.IsDoomed) = (false, true);
        RefreshActivity(nodes);

        foreach (var node in nodes)
            node.NotifyDestroyed();
        foreach (var node in nodes)
        {
            node.MarkDestroyed();
            node.Detach();
        }
    }

    private void Propagate(bool parentActive, List<Component> touched)
    {
        var active = parentActive && activeSelf && !IsDestroyed;
        // An unchanged flag ends the walk: what lies below depends on it and is already settled.
        if (active == IsActive)
            return;

        IsActive = active;
        OnActivityChanged();
        foreach (var component in Components)
        {
            if (!active)
                component.StopAllRoutines();
            touched.Add(component);
        }

        foreach (var child in Children)
            child.Propagate(active, touched);
    }

    private void NotifyDestroyed()
    {
        // By index, with Count read anew: a list enumerator would throw if a callback added or
        // removed something.
        for (var i = 0; i < Components.Count; i++)
            Components[i].NotifyDestroyed();
        for (var i = 0; i < Children.Count; i++)
            Children[i].NotifyDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in Children)
            child.MarkDestroyed();
    }
}
