namespace Ashgate.Engine.Effects;

/// <summary>Keeps the nodes of finished one-off effects until the scene ends.</summary>
internal sealed class EffectPool : WorldSystem
{
    private readonly Dictionary<string, Stack<Node>> spareByName = [];

    /// <summary>A hidden node in the world, which returns here when its effect has finished.</summary>
    public Node Take(string name)
    {
        if (!spareByName.TryGetValue(name, out var spare))
            spareByName[name] = spare = [];

        while (spare.TryPop(out var node))
        {
            if (!node.IsDestroyed)
                return node;
        }

        return Make(name, spare);
    }

    private static Node Make(string name, Stack<Node> spare)
    {
        var node = Effect.Create(name, EffectEnd.Hide);
        node.Require<Effect>().Finished += () => spare.Push(node);
        node.SetActive(false);
        return World.Current.Spawn(node);
    }
}
