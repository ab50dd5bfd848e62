/*
 * Adds both forge pages to the main menu, hidden, and lets the menu's buttons show them. The menu
 * controller gets the upgrade page as upgradeItem and as upgradePop, so both lead to the same
 * page.
 */
using Ashgate.Game.Screens.MainMenu;

namespace Ashgate.Game.Screens.Forge;

/// <summary>Puts the upgrade and crafting screens behind their buttons of the main menu.</summary>
public sealed class ForgeSection : IMenuSection
{
    public void Install(MenuLayout menu)
    {
        var upgrade = menu.Add(new UpgradePage { ActiveSelf = false });
        var craft = menu.Add(new CraftPage { ActiveSelf = false });
        menu.Controller.upgradeItem = menu.Controller.upgradePop = upgrade;
        menu.Upgrade.OnClick = () => upgrade.SetActive(true);
        menu.Craft.OnClick = () => craft.SetActive(true);
        ScreenBackdrops.WarmOnPoint(upgrade, menu.Upgrade);
        ScreenBackdrops.WarmOnPoint(craft, menu.Craft);
    }
}
