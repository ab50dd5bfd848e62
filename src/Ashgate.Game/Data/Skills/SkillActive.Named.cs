namespace Ashgate.Game.Data.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SkillActive
{
    public int getDamage(int level) => damages[level];
}
