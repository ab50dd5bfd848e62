namespace Ashgate.Game.Data.Skills;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SkillPassive
{
    public int getEffectValue(int level) => effectValue[level];
}
