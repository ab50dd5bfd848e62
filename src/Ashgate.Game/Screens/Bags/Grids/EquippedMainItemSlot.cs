/*
 * Shows the piece that the hero wears of one type, or a silhouette when there is none. Create
 * joins the widget, the silhouette and this component, and routes the widget's click to onClick.
 * The worn piece is not stored here: setUI asks the player for it, so it must run again after a
 * change of equipment.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Grids;

/// <summary>Shows what the hero wears in one equipment slot, or a silhouette of what belongs there.</summary>
public sealed class EquippedMainItemSlot : BagView
{
    public required MainItemType type { get; init; }
    public required Widget MonoImg { get; init; }

    private Slot Slot => (Slot)Node;

    public static Slot Create(MainItemType type)
    {
        var slot = new Slot(84) { Name = $"worn{type.Title()}" };
        slot.Level.Color = ItemLooks.LevelColor;
        var silhouette = slot.AddChild(ItemLooks.Silhouette(type, 58));
        slot.OnClick = slot.Add(new EquippedMainItemSlot { type = type, MonoImg = silhouette }).onClick;
        return slot;
    }

    /// <summary>
    /// Looks the piece up at the click; with nothing worn the hub receives null and opens no popup.
    /// </summary>
    public void onClick() => InventoryManager.Instance?.showMainItemInfoPop(Player.getItemByType(type));

    public override void setUI(NItem? item = null)
    {
        var worn = Player.getItemByType(type);
        MonoImg.SetActive(worn is null);
        Slot.CatchesPointer = worn is not null;
        if (worn is null)
            Slot.Clear();
        else
            Slot.Show(worn.Definition(), level: worn.getLevelString());
    }
}
