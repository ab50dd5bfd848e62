using System.Collections;

namespace Ashgate.Engine;

/// <summary>What a node holds, in order. Walking it allocates nothing.</summary>
public abstract class NodeList<T> : IReadOnlyList<T>
{
    private protected List<T> Items { get; } = [];

    public int Count => Items.Count;

    public T this[int index] => Items[index];

    public abstract void Add(T item);

    /// <summary>Lets a whole sequence stand in a collection initialiser.</summary>
    public void Add(IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    public int IndexOf(T item) => Items.IndexOf(item);

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public sealed class ChildList(Node owner) : NodeList<Node>
{
    public override void Add(Node item) => owner.AddChild(item);

    /// <summary>Moves a child to another place in the order.</summary>
    public void Move(Node child, int index)
    {
        if (!Items.Remove(child))
            return;

        Items.Insert(Math.Clamp(index, 0, Items.Count), child);
    }

    internal void Attach(Node child) => Items.Add(child);

    internal void Detach(Node child) => Items.Remove(child);
}

public sealed class ComponentList(Node owner) : NodeList<Component>
{
    /// <summary>Whether any of them takes trigger calls; overlaps that nobody hears are not looked for.</summary>
    internal bool HearTriggers { get; private set; }

    public override void Add(Component item)
    {
        item.AttachTo(owner);
        HearTriggers |= item.Overrides(Hook.TriggerEntered | Hook.TriggerExited);
        Items.Add(item);
        item.EnsureCreated();
        item.RefreshRunning();
    }
}
