using Ashgate.Engine.Animation;

namespace Ashgate.Engine.Effects;

/// <summary>What becomes of an effect's node when the effect has finished.</summary>
public enum EffectEnd
{
    /// <summary>Nothing: whoever holds it hides or destroys it.</summary>
    Stay,
    Hide,
    Destroy,
}

/// <summary>Plays a recipe each time its node is activated. It moves, scales and mirrors with the node.</summary>
public sealed class Effect : Component, ITintable
{
    private readonly EffectPart[] parts;

    private Effect(string name, EffectEnd end)
    {
        var recipe = EffectRecipe.Load(name);
        Name = name;
        parts = [.. recipe.Layers.Select(PartFor)];
        End = end;

        EffectPart PartFor(EffectLayer layer) => layer.Trail ? new Trail(layer) : new ParticleEmitter(layer, recipe.Loop);
    }

    /// <summary>Raised once for each playing, when nothing of it is left to see.</summary>
    public event Action? Finished;

    /// <summary>The recipe's name.</summary>
    public string Name { get; }

    public EffectEnd End { get; set; }

    public bool IsFinished { get; private set; }

    public IReadOnlyList<EffectPart> Parts => parts;

    public Color Tint
    {
        get;
        set
        {
            field = value;
            foreach (var part in parts)
                part.Tint = value;
        }
    } = Color.White;

    public float Alpha
    {
        get;
        set
        {
            field = value;
            foreach (var part in parts)
                part.Alpha = value;
        }
    } = 1;

    /// <summary>An inert node with the effect of content/effects/<paramref name="name"/>.json, to put in a template.</summary>
    public static Node Create(string name, EffectEnd end = EffectEnd.Stay)
    {
        var effect = new Effect(name, end);
        return new Node(name, effect) { Components = { effect.parts } };
    }

    /// <summary>Plays an effect once at a point in the world. Its node is used again later, so keep no hold of it.</summary>
    public static void Spawn(string name, Vector3 position, bool mirrored = false, float scale = 1)
    {
        var node = World.Get<EffectPool>().Take(name);
        node.LocalPosition = position;
        node.LocalScale = new Vector3(mirrored ? -scale : scale, scale, 1);
        node.SetActive(true);
    }

    /// <summary>Shows the node and plays from the beginning.</summary>
    public void Play()
    {
        Node.SetActive(true);
        IsFinished = false;
        foreach (var part in parts)
            part.Play();
    }

    protected override void OnEnabled() => IsFinished = false;

    protected override void OnLateFrame()
    {
        if (IsFinished || !HasDiedOut())
            return;

        IsFinished = true;
        if (End == EffectEnd.Hide)
            Node.SetActive(false);
        else if (End == EffectEnd.Destroy)
            Node.Destroy();
        Finished?.Invoke();
    }

    /// <summary>A trail never ends by itself, so it counts only when it is alone or has been stopped.</summary>
    private bool HasDiedOut()
    {
        var anyStopped = false;
        foreach (var part in parts)
        {
            if (!part.IsStopped && part is not Trail { IsEmitting: true })
                return false;
            anyStopped |= part.IsStopped;
        }

        return anyStopped;
    }
}
