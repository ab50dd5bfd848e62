using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Players;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ParticleScaler
{
    public bool alsoScaleGameobject = true;

    /// <summary>Does nothing: particles follow their node's scale.</summary>
    public void ScaleShurikenSystems(float scaleFactor)
    {
    }

    public void ScaleTrailRenderers(float scaleFactor)
    {
        foreach (var trail in Node.GetAllInTree<Trail>())
            (trail.StartWidth, trail.EndWidth) = (trail.StartWidth * scaleFactor, trail.EndWidth * scaleFactor);
    }
}
