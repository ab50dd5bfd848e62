namespace Ashgate.Game.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SingleSkillTarvok
{
    /// <summary>Without effect: the direction is the hero's.</summary>
    public int arrow { get; init; }
}
