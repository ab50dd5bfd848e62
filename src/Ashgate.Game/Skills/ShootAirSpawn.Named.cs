namespace Ashgate.Game.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class ShootAirSpawn
{
    /// <summary>Without effect: a shell touches nothing, and ends at its expiry.</summary>
    public bool bDestroyWhenHit { get; init; }

    /// <inheritdoc cref="bDestroyWhenHit"/>
    public float delayTimeDestroy { get; init; }
}
