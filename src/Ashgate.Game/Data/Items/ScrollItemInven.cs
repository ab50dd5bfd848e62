using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Items;

/// <summary>One owned scroll, and the rule of crafting with it.</summary>
public sealed class ScrollItemInven : ItemInven
{
    public ScrollItem Definition() => DataHolder.Instance.mainItemsDefine.getScrollByCode(code) ?? throw Undefined();

    public bool canCraft()
    {
        var holder = DataHolder.Instance;
        return holder.mainItemsDefine.getScrollByCode(code) is { } recipe
            && recipe.costRes.TrueForAll(need => holder.inventory.getAllResByCode(need.code) >= need.cost);
    }

    /// <summary>The scroll is still in the inventory: a chosen one may have gone since it was chosen.</summary>
    public bool IsOwned => DataHolder.Instance.inventory.scrollItems.Contains(this);

    /// <summary>
    /// Turns the scroll and its materials into the equipment, or refuses with "NOT_EXIST" for a scroll that is no longer owned
    /// and "NOT_ENOUGHT_RES".
    /// The caller checks for a free equipment slot, charges the price and clears the emptied stacks.
    /// </summary>
    public void craft()
    {
        if (!IsOwned)
        {
            throw new RefusalException(RefusalException.NotExist);
        }

        if (!canCraft())
        {
            throw new RefusalException(RefusalException.NotEnoughRes);
        }

        var recipe = Definition();
        var inventory = DataHolder.Instance.inventory;
        foreach (var need in recipe.costRes)
        {
            inventory.minusResourceItem(need.code, need.cost);
        }

        inventory.scrollItems.Remove(this);
        inventory.pickUpAItem(ItemFactory.makeAMainItem(recipe.codeProduct));
    }
}
