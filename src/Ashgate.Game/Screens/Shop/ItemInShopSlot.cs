using Ashgate.Engine.UI;
using Ashgate.Game.Data;
using Ashgate.Game.Data.Shop;
using Ashgate.Game.Screens.Common;

namespace Ashgate.Game.Screens.Shop;

/// <summary>Fills the shop's tab of single items.</summary>
public sealed class ItemInShopSlot : ItemSlotWrapper
{
    public required Func<SlotItemInShop> prefabs { get; init; }
    public required Widget holder { get; init; }
    public ShopDefine.SingleItem[] items { get; private set; } = [];

    public override void init()
    {
        items = DataHolder.Instance.shopDefine.items;
        setUI();
    }

    public override void setUI()
    {
        foreach (var (index, entry) in items.Index())
        {
            var slot = prefabs();
            holder.AddChild(slot.Node).Name = $"offer{index}";
            try
            {
                slot.init(entry);
            }
            catch (Exception fault) when (fault is FormatException or IndexOutOfRangeException)
            {
                // A remote catalogue can name a rarity that does not exist; the other offers still show.
                Log.Warning($"The shop cannot show \"{entry.code}\": {fault.Message}");
            }
        }
    }

    protected override void OnFirstFrame() => init();
}
