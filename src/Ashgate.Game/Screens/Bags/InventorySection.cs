using Ashgate.Game.Screens.MainMenu;
using Ashgate.Game.Screens.SkillTrees;

namespace Ashgate.Game.Screens.Bags;

/// <summary>Puts the inventory window behind the main menu's inventory and skills buttons.</summary>
public sealed class InventorySection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var window = menu.Add(new InventoryPage(SkillTreeManager.Create(menu)) { ActiveSelf = false }).Manager;
        menu.Controller.accessories = window;
        menu.Bag.OnClick = window.openItemTab;
        menu.Skills.OnClick = () => window.Show(AccesspriesManager.SkillTab);
    }
}
