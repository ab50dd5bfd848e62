namespace Ashgate.Game.Screens.SkillTrees;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class SkillSlotUI
{
    public LineSkillUI? getLine(string nextCode) => line.Find(link => link.nextSkill == nextCode);
}
