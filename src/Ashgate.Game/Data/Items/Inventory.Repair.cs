using Ashgate.Game.Data.Persistence;

namespace Ashgate.Game.Data.Items;

// Making an inventory that was read from outside safe to play with.
public sealed partial class Inventory
{
    internal override void Repair()
    {
        DropUndefinedItems();
        freeKey = Fitted(freeKey, new int[FreeChestTiers]);
        mainItems.ForEach(item => item.level = Math.Clamp(item.level, 0, MainItemInven.MaxLevel));
    }

    // A save can outlive a definition. Such an item could be neither shown nor sold, and would hold its slot for good.
    private void DropUndefinedItems()
    {
        var definitions = DataHolder.Instance.mainItemsDefine;
        string asRead = TableJson.Write(this);
        int dropped = mainItems.RemoveAll(item => definitions.getMainByCode(item.code) is null)
            + resourceItems.RemoveAll(item => definitions.getResByCode(item.code) is null)
            + scrollItems.RemoveAll(item => definitions.getScrollByCode(item.code) is null)
            + attritionItems.RemoveAll(item => definitions.getAttrByCode(item.code) is null);
        if (dropped > 0)
        {
            StoredText.KeepAside(DefaultKey, asRead);
            Log.Warning($"{dropped} owned items have no definition; they are kept under \"{DefaultKey}{StoredText.DamagedSuffix}\".");
        }
    }
}
