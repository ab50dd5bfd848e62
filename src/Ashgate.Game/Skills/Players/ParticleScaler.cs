namespace Ashgate.Game.Skills.Players;

/// <summary>Widens or narrows an effect's trails, which do not follow its node's scale.</summary>
public sealed partial class ParticleScaler : Component
{
    public float particleScale = 1;

    /// <summary>What <see cref="particleScale"/> was at the first frame.</summary>
    public float prevScale { get; private set; }

    protected override void OnFirstFrame() => prevScale = particleScale;
}
