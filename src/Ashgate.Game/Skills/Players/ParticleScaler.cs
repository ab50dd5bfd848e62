using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Players;

/// <summary>Widens or narrows an effect's trails, which do not follow its node's scale.</summary>
public sealed class ParticleScaler : Component
{
    public float particleScale = 1;
    public bool alsoScaleGameobject = true;

    /// <summary>What <see cref="particleScale"/> was at the first frame.</summary>
    public float prevScale { get; private set; }

    /// <summary>Does nothing: particles follow their node's scale.</summary>
    public void ScaleShurikenSystems(float scaleFactor)
    {
    }

    public void ScaleTrailRenderers(float scaleFactor)
    {
        foreach (var trail in Node.GetAllInTree<Trail>())
            (trail.StartWidth, trail.EndWidth) = (trail.StartWidth * scaleFactor, trail.EndWidth * scaleFactor);
    }

    protected override void OnFirstFrame() => prevScale = particleScale;
}
