namespace Ashgate.Game.Enemy.Bosses.Vanishing;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class BogMawEvent
{
    /// <summary>None: the charge strikes with the skill box.</summary>
    public Template? Skill2Prefab { get; init; }
}
