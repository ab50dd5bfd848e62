/*
 * Shows a stack of keys in a bag place as its definition plus the count, and passes a click to the
 * inventory hub, which opens the key popup.
 */
using Ashgate.Game.Data.Items;
using Ashgate.Game.Screens.Kit;

namespace Ashgate.Game.Screens.Bags.Grids;

/// <summary>A place for a stack of keys.</summary>
public sealed class AttritionItemSlot : BagSlot
{
    public static AttritionItemSlot Create(int index) => new Slot { Name = $"key{index}" }.Add(new AttritionItemSlot());

    public override void onClick() => InventoryManager.Instance?.showAttritionItemInfoPop(item as AttritionItemInven);

    protected override void Draw(ItemInven held)
    {
        var stack = (AttritionItemInven)held;
        Slot.Show(stack.Definition(), $"{stack.number}");
    }
}
