using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Items;

public sealed partial class Inventory
{
    /// <summary>
    /// Sells a piece of equipment, a scroll, or the share of a stack that a selling copy names.
    /// What the bags do not hold is refused with "NOT_EXIST", and nothing is paid.
    /// </summary>
    public void sellAItem(ItemInven item)
    {
        int price = item switch
        {
            MainItemInven equipment => GiveUp(equipment),
            ScrollItemInven scroll => GiveUp(scroll),
            ResourceItemInven material => GiveUp(resourceItems, material, material.Definition()),
            AttritionItemInven consumable => GiveUp(attritionItems, consumable, consumable.Definition()),
            _ => throw new ArgumentException($"{item.GetType().Name} cannot be sold.", nameof(item)),
        };
        DataHolder.Instance.playerData.addGold(price);
        save();
    }

    private static T Held<T>(List<T> bag, T item) where T : ItemInven =>
        bag.Find(held => held.key == item.key && held.code == item.code) ?? throw new RefusalException(RefusalException.NotExist);

    private static int GiveUp<T>(List<T> stacks, T share, NItem definition) where T : StackInven
    {
        // Priced first: the share may be the held stack itself, which the removal empties.
        int price = definition.getSell() * share.number;
        Remove(stacks, share);
        return price;
    }

    private int GiveUp(MainItemInven equipment)
    {
        var held = Held(mainItems, equipment);
        TakeOffIfWorn(held);
        mainItems.Remove(held);
        return held.Definition().getSell();
    }

    private int GiveUp(ScrollItemInven scroll)
    {
        int price = scroll.Definition().getSell();
        scrollItems.Remove(Held(scrollItems, scroll));
        return price;
    }
}
