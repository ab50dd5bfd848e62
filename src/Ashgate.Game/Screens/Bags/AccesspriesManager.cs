/*
 * Switches the inventory window between its tabs and keeps the shared bag frame and the expand
 * button in line with the open one. Show does all the work: it activates the window, refreshes the
 * stats, opens one panel, closes the rest, and tells Expand which bag it now serves. openItemTab
 * and openMatTab go through the tab buttons' own click handlers instead of calling Show.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Player;
using Ashgate.Game.Screens.Common;
using Ashgate.Game.Screens.Popups;

namespace Ashgate.Game.Screens.Bags;

/// <summary>The inventory window and its four tabs: skills, equipment, materials and keys.</summary>
public sealed class AccesspriesManager : Component
{
    public const int SkillTab = 1;
    public const int ItemTab = 2;
    public const int MaterialTab = 3;
    public const int KeyTab = 4;

    /// <summary>Known from the moment that the window is built, so that it can be opened through this.</summary>
    public AccesspriesManager() => Instance = this;

    private static readonly WorldLocal<AccesspriesManager?> InstanceInWorld = new();

    public static AccesspriesManager? Instance
    {
        get => InstanceInWorld.Value.Live();
        private set => InstanceInWorld.Value = value;
    }

    public required Widget SkillPanel { get; init; }
    public required Widget ItemPanel { get; init; }
    public required Widget MaterialPanel { get; init; }
    public required Widget KeyPanel { get; init; }

    /// <summary>What the three bags share: the hero in full gear, and the frame around the grid.</summary>
    public required Widget BagPanel { get; init; }

    public required Widget ExpandBtn { get; init; }
    public required Extend Expand { get; init; }
    public required ButtonSpriteChange BtnSkill { get; init; }
    public required ButtonSpriteChange BtnItem { get; init; }
    public required ButtonSpriteChange BtnMaterial { get; init; }
    public required ButtonSpriteChange BtnKey { get; init; }
    /// <summary>
    /// Extend reaches this box through the window and shows it when a purchase of slots can't be
    /// paid in rubies.
    /// </summary>
    public required msgBoxRes notEnougtRuby { get; init; }
    public required msgBoxRes notEnougtGold { get; init; }

    public Button itemBtn => BtnItem.button;

    public Button matBtn => BtnMaterial.button;

    public void Show(int iTab)
    {
        Node.SetActive(true);
        CounterFather.Instance?.changePlayerStat();
        InventoryManager.Instance?.BorderCircle.SetActive(false);
        // A number outside 1 to 4 still opens the window, but leaves the tabs, the bag frame and
        // Expand as they were.
        if (iTab is < SkillTab or > KeyTab)
            return;

        (Widget Panel, ButtonSpriteChange Button)[] tabs =
            [(SkillPanel, BtnSkill), (ItemPanel, BtnItem), (MaterialPanel, BtnMaterial), (KeyPanel, BtnKey)];
        foreach (var (index, tab) in tabs.Index())
        {
            // The array counts from 0 and the tabs from 1: for MaterialTab, 3 - 1 is 2, the third
            // entry. The array must therefore keep the order of the tab constants.
            var isOpen = index == iTab - SkillTab;
            tab.Panel.SetActive(isOpen);
            tab.Button.change(isOpen ? ButtonSpriteChange.Open : ButtonSpriteChange.Closed);
        }

        var isBag = iTab != SkillTab;
        BagPanel.SetActive(isBag);
        // Bags count from 0 starting at the equipment tab, so MaterialTab gives 3 - 2 = 1.
        // TypeExtend has to follow the tab order.
        if (isBag)
            Expand.init(iTab - ItemTab);
        // Must come after init, because SlotsLeft depends on the bag chosen there. The skills tab
        // has no slots to sell, and a bag at its cap has none left.
        ExpandBtn.SetActive(isBag && Expand.SlotsLeft > 0);
    }

    public void openItemTab() => itemBtn.OnClick?.Invoke();

    public void openMatTab() => matBtn.OnClick?.Invoke();
}
