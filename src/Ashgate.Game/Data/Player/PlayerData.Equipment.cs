/*
 * Keeps each slot's key in step with the equided flags of the inventory's items. Changes go
 * through equippItem, which writes the slot, moves the flag, saves the inventory and recalculates
 * the stats; taking an item off is the same call with the empty key.
 */
using Ashgate.Game.Data.Items;

namespace Ashgate.Game.Data.Player;

// The six equipment slots, each holding the key of an owned item.
public sealed partial class PlayerData
{
    public MainItemInven? getItemByType(MainItemType type) =>
        Enum.IsDefined(type) && Slot(type) != EmptySlot ? getItemByCode(Slot(type)) : null;

    /// <summary>The owned equipment with this key (despite the name, not a definition's code).</summary>
    public MainItemInven? getItemByCode(string _code) => DataHolder.Instance.inventory.getMainItemByKey(_code);

    public bool isEquipped(MainItemType type, string key) => Enum.IsDefined(type) && Slot(type) == key;

    public void equippItem(MainItemType type, string key)
    {
        var holder = DataHolder.Instance;
        Slot(type) = key;
        // Clears the flag on each item of this type, so that at most one per type carries it
        // afterwards.
        foreach (var item in holder.inventory.mainItems)
        {
            if (holder.mainItemsDefine.getMainByCode(item.code)?.getItemType() == type)
            {
                item.equided = false;
            }
        }

        // Reads the slot written above, so that must come first. With EmptySlot it finds null and
        // no flag is set.
        getItemByType(type)?.equided = true;
        holder.inventory.save();
        reCalStat();
    }

    public void UnEquippItem(MainItemType type) => equippItem(type, EmptySlot);

    /// <summary>
    /// Returns the field itself, so assigning to the result changes the record. Undefined types
    /// throw, which is why the lookups test Enum.IsDefined first.
    /// </summary>
    private ref string Slot(MainItemType type)
    {
        switch (type)
        {
            case MainItemType.ARMOR: return ref armorSlot;
            case MainItemType.RING: return ref ringSlot;
            case MainItemType.GLOVER: return ref gloverSlot;
            case MainItemType.AMULET: return ref amuletSlot;
            case MainItemType.PANTS: return ref pantsSlot;
            case MainItemType.SHOE: return ref shoeSlot;
            default: throw new ArgumentOutOfRangeException(nameof(type));
        }
    }
}
