namespace Ashgate.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new node is inert, and can be wired freely,
/// until <see cref="World.Spawn{T}"/> or a living parent takes it in.
/// </summary>
public partial class Node : IDestroyable
{
    private bool activeSelf = true;

    public Node(string name = "", params ReadOnlySpan<Component> components)
    {
        Name = name;
        Children = new ChildList(this);
        Components = new ComponentList(this);
        foreach (var component in components)
            Components.Add(component);
    }

    public string Name { get; set; }

    /// <summary>What the node is to those that touch it, such as "hero".</summary>
    public string Tag { get; set; } = "";

    /// <summary>A number for grouping nodes. Cameras show every layer; drawing order is each renderer's own.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public ChildList Children { get; }

    public ComponentList Components { get; }

    /// <summary>The node's own switch. Set it in an initialiser; call <see cref="SetActive"/> afterwards.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        init => activeSelf = value;
    }

    /// <summary>Whether the node is in the world and switched on, along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    /// <summary>A root with this set stays when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    /// <summary>True from <see cref="Destroy()"/> on; the node works until the end of the step.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsInWorld => Root.IsWorldRoot;

    internal bool IsWorldRoot { get; set; }

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;

        activeSelf = active;
        RefreshActivity([this]);
    }

    /// <summary>Destroys the node and its descendants at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        World.Current.Doom(this);
    }

    /// <summary>Destroys the node after so many seconds of game time, active or not.</summary>
    public void Destroy(float delay) => World.Current.Scheduler.Add(this, Destroy, delay, null);

    /// <summary>Adds a component; on an active node its creation and enable calls run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        Components.Add(component);
        return component;
    }

    /// <summary>Adds a child, which keeps its local transform; under an active node it comes to life at once.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPlace: false);
        return child;
    }

    /// <summary>Moves the node under another, or with none makes a living node a root.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot be its own descendant.");

        var (position, euler, wasInWorld) = keepWorldPlace ? (Position, Euler, IsInWorld) : (default, default, IsInWorld);
        Detach();
        Parent = parent;
        parent?.Children.Attach(this);
        if (parent is null && wasInWorld)
            World.Current.AddRoot(this);

        InvalidateTransform();
        if (keepWorldPlace)
            (Position, Euler) = (position, euler);
        RefreshActivity([this]);
    }

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>For subclasses: <see cref="IsActive"/> has changed. Runs before any component hears of it.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    private void Detach()
    {
        if (IsWorldRoot)
            World.Current.RemoveRoot(this);
        Parent?.Children.Detach(this);
        Parent = null;
    }
}
