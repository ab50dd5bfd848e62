namespace Ashgate.Game.Data.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public abstract partial class Skill
{
    /// <summary>A definition's field that no rule reads: the prices are <see cref="goldUpgrades"/> and <see cref="rubyUpgrades"/>.</summary>
    public int goldUp;

    /// <inheritdoc cref="goldUp"/>
    public int rubyUp;
}
