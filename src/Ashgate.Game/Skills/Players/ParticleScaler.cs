using Ashgate.Engine.Effects;

namespace Ashgate.Game.Skills.Players;

/// <summary>Widens or narrows an effect's trails, which do not follow its node's scale.</summary>
public sealed class ParticleScaler : Component
{
    public void ScaleTrailRenderers(float scaleFactor)
    {
        foreach (var trail in Node.GetAllInTree<Trail>())
            (trail.StartWidth, trail.EndWidth) = (trail.StartWidth * scaleFactor, trail.EndWidth * scaleFactor);
    }
}
