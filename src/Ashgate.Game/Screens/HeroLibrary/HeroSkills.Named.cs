using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.HeroLibrary;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class HeroSkills
{
    public Icon[] SkillIconsHero1 => CharList[0].Icons;

    public Icon[] SkillIconsHero2 => CharList[1].Icons;
}
