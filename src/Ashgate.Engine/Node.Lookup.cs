namespace Ashgate.Engine;

public partial class Node
{
    /// <summary>The node's first component of this type.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the node's template is known to hold.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of this type on the node or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of this type on the node or a descendant, depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInTree<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of this type on the node and its descendants, depth first.</summary>
    public IEnumerable<T> GetAllInTree<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.Components.OfType<T>());

    /// <summary>The node and its descendants, depth first; a branch that is switched off is left out unless asked for.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false) => includeInactive || ActiveSelf ? Walk(this, includeInactive) : [];

    /// <summary>A direct child by name, or a descendant by a path such as "arm/hand", active or not.</summary>
    public Node? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.FindChild(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <remarks>With a stack of its own: iterators nested for each level would cost that many steps at every node.</remarks>
    private static IEnumerable<Node> Walk(Node root, bool includeInactive)
    {
        var waiting = new Stack<Node>();
        waiting.Push(root);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (int i = node.Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.Children[i].ActiveSelf)
                    waiting.Push(node.Children[i]);
            }
        }
    }
}
