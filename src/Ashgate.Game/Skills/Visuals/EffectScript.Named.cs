namespace Ashgate.Game.Skills.Visuals;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class EffectScript
{
    public float lifeTime { get; init; } = 2;
}
