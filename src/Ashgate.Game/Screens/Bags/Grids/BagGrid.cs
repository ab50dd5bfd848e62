/*
 * Spreads the contents of a bag over slots that were built beforehand. A refresh enters through
 * setUI, which ignores its argument and runs init; the concrete grid supplies the items and the
 * slots, and the base class decides by index what a place shows. The three sealed grids differ in
 * their bag, slot type and source list.
 */
using Ashgate.Engine.UI;
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Grids;

/// <summary>Fills the slots of a scroll panel with one bag: its items, then its free places, then the locked ones.</summary>
public abstract class BagGrid(TypeExtend bag) : BagView
{
    public abstract IReadOnlyList<BagSlot> Slots { get; }
    public required ProgressBar Capacity { get; init; }
    public required Widget EmptyHint { get; init; }

    protected abstract IReadOnlyList<ItemInven> Contents { get; }

    public override void setUI(NItem? item = null) => init();

    public void init()
    {
        var contents = Contents;
        var open = Bags.OpenSlots(bag);
        // With 3 items and 5 open places, indexes 0 to 2 are filled, 3 and 4 are empty, and the
        // rest are locked. The item test comes first, so an item past the open count is still
        // drawn.
        foreach (var (index, slot) in Slots.Index())
        {
            if (index < contents.Count)
                slot.init(contents[index]);
            else
                slot.init(isEmpty: index < open, isLocked: index >= open);
        }

        // The bar turns red once the bag is full: 5 items in 5 open places fail the strict
        // comparison.
        Capacity.Show(contents.Count, open).Bar.Sprite = Skin.Bar(contents.Count < open ? Hue.Blue : Hue.Red);
        EmptyHint.SetActive(contents.Count == 0);
    }

    /// <summary>
    /// The grid has to be a component of a ScrollPanel, or the cast throws.
    /// </summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        ((ScrollPanel)Node).View.ScrollToStart();
    }
}

/// <summary>The bag of equipment.</summary>
public sealed class EquippmentWrapper() : BagGrid(TypeExtend.MAIN)
{
    public required EquipmentSlot[] equipmentSlots { get; init; }

    public override IReadOnlyList<BagSlot> Slots => equipmentSlots;

    protected override IReadOnlyList<ItemInven> Contents => Bags.mainItems;
}

/// <summary>The bag of scrolls and materials, scrolls first.</summary>
public sealed class ResourceItemWrawpper() : BagGrid(TypeExtend.MATERIAL)
{
    public required ResourceItemSlot[] resourceSlots { get; init; }

    public override IReadOnlyList<BagSlot> Slots => resourceSlots;

    /// <summary>
    /// Builds a new list at each read, so init reads Contents once per pass.
    /// </summary>
    protected override IReadOnlyList<ItemInven> Contents => [.. Bags.scrollItems, .. Bags.resourceItems];
}

/// <summary>The bag of keys.</summary>
public sealed class AttritionItemWrapper() : BagGrid(TypeExtend.ATTRITION)
{
    public required AttritionItemSlot[] attritionSlots { get; init; }

    public override IReadOnlyList<BagSlot> Slots => attritionSlots;

    protected override IReadOnlyList<ItemInven> Contents => Bags.attritionItems;
}
