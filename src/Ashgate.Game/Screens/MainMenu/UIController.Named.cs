using Ashgate.Engine.UI;

namespace Ashgate.Game.Screens.MainMenu;

// The game's design names these members and they are kept for it, but nothing in the game reaches them yet.
public sealed partial class UIController
{
    /// <summary>The skill tree, which is a tab of the inventory.</summary>
    public Widget? upgradeSkill => accessories?.SkillPanel;
}
