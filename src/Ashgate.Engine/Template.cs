namespace Ashgate.Engine;

/// <summary>A recipe for a node, known by a path such as "Heroes/Hero1".</summary>
public sealed class Template(string path, Func<Node> build)
{
    public string Path { get; } = path;

    /// <summary>The path's last segment.</summary>
    public string Name { get; } = path[(path.LastIndexOf('/') + 1)..];

    /// <summary>A fresh, inert node; it takes the template's name unless the recipe gave it one.</summary>
    public Node Build()
    {
        var node = build();
        if (node.Name.Length == 0)
            node.Name = Name;
        return node;
    }

    /// <summary>Builds the node, places it in the world, and only then brings it to life.</summary>
    public Node Spawn(Vector3 position, Vector3 euler = default, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalEuler = parent is null ? euler : Angles.Relative(parent.Euler, euler);
        return parent is null ? World.Current.Spawn(node) : parent.AddChild(node);
    }
}

/// <summary>Offers templates that are looked up by path. The game finds every implementation by itself.</summary>
public interface ITemplateSource
{
    IEnumerable<Template> Templates { get; }
}

/// <summary>The current world's templates by path.</summary>
public static class Templates
{
    public static IReadOnlyCollection<Template> All => ByPath.Values;

    private static Dictionary<string, Template> ByPath => World.Current.Get<Registry>().ByPath;

    public static void Register(Template template) => ByPath.Add(template.Path, template);

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    private sealed class Registry : WorldSystem
    {
        public Dictionary<string, Template> ByPath { get; } = [];
    }
}
