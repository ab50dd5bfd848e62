/*
 * Fills a fixed set of slots from the inventory whenever its panel is shown or CrafItem raises
 * onRefresh. OnEnabled and OnDisabled pair the subscription, so a hidden list does no work and is
 * drawn anew when it next appears. Filling the scroll list also clears the chosen scroll; a caller
 * that wants to keep the choice has to set it again afterwards, as RefreshBuy does.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Bags.Grids;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Forge;

/// <summary>What a <see cref="ResItemWrapper"/> lists.</summary>
public enum TypeRes { SCROLL, RES }

/// <summary>Fills the crafting screen's scroll panel that it lies on with the owned scrolls, or with the materials.</summary>
public sealed class ResItemWrapper : Component
{
    public required TypeRes type { get; init; }
    public required IReadOnlyList<ResourceItemSlot> resItemSlots { get; init; }
    public required Widget EmptyHint { get; init; }

    public void setUI()
    {
        var bags = DataHolder.Instance.inventory;
        // Comes before the lists are read, so that the slots and the hint show its outcome.
        bags.clearResList();
        IReadOnlyList<ItemInven> contents = type == TypeRes.SCROLL ? bags.scrollItems : bags.resourceItems;
        foreach (var (index, slot) in resItemSlots.Index())
        {
            slot.Node.SetActive(index < contents.Count);
            if (index < contents.Count)
                slot.init(contents[index]);
        }

        EmptyHint.SetActive(contents.Count == 0);
        if (type == TypeRes.SCROLL)
            CrafItem.Instance?.onClickToAScroll(null);
    }

    protected override void OnEnabled()
    {
        CrafItem.onRefresh += setUI;
        setUI();
        ((ScrollPanel)Node).View.ScrollToStart();
    }

    protected override void OnDisabled() => CrafItem.onRefresh -= setUI;
}
