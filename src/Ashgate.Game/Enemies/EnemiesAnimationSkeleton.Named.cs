namespace Ashgate.Game.Enemy;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class EnemiesAnimationSkeleton
{
    /// <summary>Clips may raise these two; no handler acts on them.</summary>
    public const string start = "start", control = "control";

    public string skill2 = "skill2", skill3 = "skill3";
}
