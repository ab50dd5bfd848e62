/*
 * Keeps one of the shop's four tabs visible and its button drawn as open, with the others hidden
 * and closed. Show without an argument picks the gems, and the menu's currency buttons pass the
 * tab they want.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Screens.Common;

namespace Ashgate.Game.Screens.Shop;

/// <summary>Opens the shop and switches between its four tabs.</summary>
public sealed class ShopManager : Component
{
    public required Widget TabGem { get; init; }
    public required Widget TabItem { get; init; }
    public required Widget TabStamina { get; init; }
    public required Widget TabGold { get; init; }
    public required ButtonSpriteChange gemBtn { get; init; }
    public required ButtonSpriteChange itemBtn { get; init; }
    public required ButtonSpriteChange staminaBtn { get; init; }
    public required ButtonSpriteChange goldBtn { get; init; }

    public (Widget Tab, ButtonSpriteChange Button)[] Departments =>
        [(TabGem, gemBtn), (TabItem, itemBtn), (TabStamina, staminaBtn), (TabGold, goldBtn)];

    public void Show() => Show(TabGem);

    public void Show(Widget shown)
    {
        // Tabs are compared by reference, so the argument must be one of the four widgets held
        // here.
        foreach (var (tab, button) in Departments)
        {
            tab.SetActive(tab == shown);
            button.change(tab == shown ? ButtonSpriteChange.Open : ButtonSpriteChange.Closed);
        }

        Node.SetActive(true);
    }
}
